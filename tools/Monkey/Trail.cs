namespace Gloomkin.Tools;

/// <summary>The last things that were done, logged and sent, for whoever must explain a fault.</summary>
sealed class Trail
{
    const int Kept = 150;

    readonly Queue<string> lines = new();

    /// <summary>Seconds played, over all launches.</summary>
    public double Time { get; set; }

    /// <summary>Sums up every move and its moment: two runs of one seed must agree on it.</summary>
    public uint Fingerprint { get; private set; }

    public void Note(string line)
    {
        lines.Enqueue($"{Time,8:F2} {line}");
        if (lines.Count > Kept)
            lines.Dequeue();
    }

    public void NoteMove(string move)
    {
        Fingerprint = $"{Time} {move}".Aggregate(Fingerprint, (hash, letter) => hash * 31 + letter);
        Note($"> {move}");
    }

    public override string ToString() => string.Join('\n', lines);
}
