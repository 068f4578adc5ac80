using System.Globalization;

namespace Gloomkin.Tools;

/// <summary>Makes one note at a pitch. Only those that are held heed the seconds.</summary>
delegate Sound Instrument(double hertz, double seconds);

/// <summary>Reads tunes such as "D5 F#5:0.5 -:2 A4+C5": a note, a rest or a chord, then its beats unless one.</summary>
static class Score
{
    public static double Hertz(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var aboveC0 = "C D EF G A B".IndexOf(note[0]) + accidental + 12 * (note[^1] - '0');
        return 440 * Waves.Semitones(aboveC0 - 57);
    }

    /// <param name="beat">The seconds of one beat.</param>
    public static Sound Play(Instrument instrument, double beat, string tune)
    {
        List<(double, Sound)> notes = [];
        var (at, touch) = (0.0, new Random(1));
        foreach (var word in tune.Split(' ').Select(word => word.Split(':')))
        {
            var seconds = beat * (word is [_, var beats] ? double.Parse(beats, CultureInfo.InvariantCulture) : 1);

            // As a hand plays: a chord is rolled a little, and no two notes are quite as strong.
            foreach (var (i, note) in word[0].Split('+').Where(note => note != "-").Index())
                notes.Add((at + 0.011 * i, instrument(Hertz(note), seconds) * (0.8 + 0.2 * touch.NextDouble())));
            at += seconds;
        }

        return Sound.Mix(notes);
    }
}
