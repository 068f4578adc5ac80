using System.Collections.Concurrent;

namespace Gloomkin.Tools;

/// <summary>One orientation and language in which pictures are taken.</summary>
sealed class Studio(string folder, Vector2 size, string language, ConcurrentBag<string> faults)
{
    /// <summary>What a shoot starts its games from.</summary>
    public GameSetup Setup { get; } = new() { ScreenSize = size, Language = language };

    /// <param name="settle">Seconds to play first, for what is still arriving.</param>
    public void Take(SteppedHost game, string name, float settle = 0.4f)
    {
        game.Wait(settle);
        game.SaveFrame(Path.Combine(folder, $"{name}-{this}.png"));
        foreach (var overflow in game.Overflows())
            faults.Add($"{name}-{this}: {overflow}");
    }

    public override string ToString() => $"{(size.Y >= size.X ? "portrait" : "landscape")}-{language}";
}
