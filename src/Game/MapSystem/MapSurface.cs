namespace BM.MapSystem;

/// <summary>The part of the screen that the map shows in. A drag that starts on a marker is no press of it.</summary>
public sealed class MapSurface : Node
{
    public MapSurface(string name) : base(name) => BlocksInput = ClipsChildren = true;

    protected override bool WantsDrag(Vector2 travel) => true;
}
