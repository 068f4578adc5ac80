namespace Gloomkin.Engine;

/// <summary>
/// A cut-out figure with a node for each top-level group of a drawing, measured in the drawing's own units. Its parts
/// are read and painted in the background, and none is shown until all are ready.
/// </summary>
public sealed class Puppet : Node
{
    readonly List<PuppetPart> parts = [];
    readonly Rig rig;
    readonly SvgFile file;

    public Puppet(SvgFile file, Rig rig, string name = "Puppet") : base(name)
    {
        (this.file, this.rig) = (file, rig);
        Place = new Place(Anchor.Center, Anchor.Center, rig.Origin / file.Size, Vector2.Zero, file.Size);
        foreach (var group in file.Groups)
            Part(group);
    }

    public IReadOnlyList<PuppetPart> Parts => parts;

    public PuppetPart this[string name] => parts.Find(part => part.Name == name)
        ?? throw new KeyNotFoundException($"{file.Path} has no part named {name}.");

    protected override void OnCreated()
    {
        foreach (var part in parts)
            part.Sprite?.Preload();
    }

    protected override void Paint(Painter painter)
    {
        var ready = true;
        foreach (var part in parts)
            ready &= part.Prepare(painter);
        if (!ready)
            painter.Opacity = 0;
    }

    PuppetPart Part(string name)
    {
        if (parts.Find(part => part.Name == name) is { } known)
            return known;

        var parent = rig.Parents.TryGetValue(name, out var parentName) ? Part(parentName) : (Node)this;
        var crop = new Rect(Vector2.Zero, file.Size).Inflated(rig.Margin);
        var sprite = file.Groups.Contains(name) ? new Sprite(file, name) { Framing = new(Crop: crop) } : null;
        var pivot = file.Point(name, "pivot") ?? rig.Origin;
        parts.Add(parent.Add(new PuppetPart(name, sprite, file.IsHidden(name))
        {
            Place = Place.Fill() with { Pivot = pivot / file.Size },
        }));
        return parts[^1];
    }
}
