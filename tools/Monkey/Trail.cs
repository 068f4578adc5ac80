namespace Gloomkin.Tools;

/// <summary>All that was done, logged and sent, for whoever must explain a fault.</summary>
sealed class Trail
{
    const int Printed = 60;

    readonly List<string> lines = [];

    /// <summary>Seconds played, over all launches.</summary>
    public double Time { get; set; }

    /// <summary>Sums up every move and its moment: two runs of one seed must agree on it.</summary>
    public uint Fingerprint { get; private set; }

    public void Note(string line) => lines.Add($"{Time,8:F2} {line}");

    public void NoteMove(string move)
    {
        Fingerprint = $"{Time} {move}".Aggregate(Fingerprint, (hash, letter) => hash * 31 + letter);
        Note($"> {move}");
    }

    /// <summary>Where to keep a file about this run, by its extension.</summary>
    public string PathOf(string kind) => Path.Combine(Path.GetTempPath(), $"gloomkin-monkey-{Fingerprint:x8}.{kind}");

    /// <summary>Writes all of it to a file, and answers its end and the file's name.</summary>
    public string Save()
    {
        File.WriteAllLines(PathOf("log"), lines);
        return string.Join('\n', lines.TakeLast(Printed).Append($"The whole trail is in {PathOf("log")}"));
    }
}
