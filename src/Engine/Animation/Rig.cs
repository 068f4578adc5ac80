namespace Gloomkin.Engine;

/// <summary>How the groups of a drawing hang together as a <see cref="Puppet"/>.</summary>
/// <param name="Origin">The point that it stands on, and the pivot of every part that names none.</param>
/// <param name="Margin">How far its parts run past the view box, up to <see cref="SvgFile.Overflow"/>.</param>
/// <param name="Parents">The part that each part follows. A parent that is no group becomes an unseen joint.</param>
public sealed record Rig(Vector2 Origin, float Margin, IReadOnlyDictionary<string, string> Parents);
