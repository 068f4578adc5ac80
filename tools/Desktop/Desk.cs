namespace Gloomkin.Tools;

/// <summary>Everything that it takes to play the published game: the game, a screen, and where to click.</summary>
sealed class Desk(UnpackedGame game, Vector2 size) : IDisposable
{
    public string Program => game.Program;

    public Dictionary<string, Landmark> Landmarks { get; } = Rehearsal.At(size);

    public VirtualScreen Screen { get; } = new(size);

    public void Dispose() => Screen.Dispose();
}
