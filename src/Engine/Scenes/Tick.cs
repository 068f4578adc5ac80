namespace Gloomkin.Engine;

/// <summary>The three passes of a frame.</summary>
enum Tick
{
    Fixed,
    Frame,
    Late,
}
