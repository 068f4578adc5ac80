/*
 * Reads and writes 16-bit mono WAV files. Open walks the chunks and records where the samples lie;
 * ReadSamples later reopens the file by its path and reads them, so the file must stay unchanged
 * in between. Write lays out a 44-byte header that Open accepts.
 */
using System.Runtime.InteropServices;

namespace Gloomkin.Engine;

/// <summary>A WAV file of 16-bit mono samples, the one format that the game's sounds come in.</summary>
public sealed record WavFile(string Path, int SampleRate, long DataOffset, int SampleCount)
{
    const short Pcm = 1, Mono = 1, Bits = 16;

    /// <summary>Reads the header only.</summary>
    public static WavFile Open(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var stream = reader.BaseStream;
        if (reader.ReadBytes(12) is not { Length: 12 } riff || !riff.StartsWith("RIFF"u8) || !riff.EndsWith("WAVE"u8))
            throw new InvalidDataException("It is not a WAV file.");

        var sampleRate = 0;
        while (true)
        {
            // Past the last chunk ReadUInt32 throws EndOfStreamException, an IOException, which
            // ends the loop when no usable data chunk exists.
            var (tag, size, start) = (reader.ReadBytes(4), reader.ReadUInt32(), stream.Position);
            if (tag.SequenceEqual("fmt "u8))
                sampleRate = ReadFormat(reader);
            else if (tag.SequenceEqual("data"u8) && sampleRate > 0)
                return new WavFile(path, sampleRate, start, (int)(Math.Min(size, stream.Length - start) / 2));
            // Chunks are padded to even length, so a size of 5 moves on 6 bytes.
            stream.Position = start + size + size % 2;
        }
    }

    public static void Write(string path, int sampleRate, ReadOnlySpan<short> samples)
    {
        var data = MemoryMarshal.AsBytes(samples);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // Counts all that follows this field: 4 for WAVE, 24 for the format chunk, 8 for the data
        // header, then the samples.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Mono);
        writer.Write(sampleRate);
        writer.Write(sampleRate * sizeof(short));
        writer.Write((short)sizeof(short));
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }

    public short[] ReadSamples()
    {
        var samples = new short[SampleCount];
        using var stream = File.OpenRead(Path);
        stream.Position = DataOffset;
        // Open capped SampleCount by the file's real length, so an overstated data size does not
        // run past the end.
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    static int ReadFormat(BinaryReader reader)
    {
        var (encoding, channels, sampleRate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());

        // The byte rate and the block size follow from the rest.
        reader.ReadBytes(6);
        return (encoding, channels, reader.ReadInt16()) == (Pcm, Mono, Bits)
            ? sampleRate
            : throw new InvalidDataException("It is not 16-bit mono.");
    }
}
