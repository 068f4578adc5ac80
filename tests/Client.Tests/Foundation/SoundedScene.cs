namespace Gloomkin.Tests;

/// <summary>A scene with the audio service in it, for whatever else makes a sound.</summary>
public abstract class SoundedScene : IDisposable
{
    protected readonly SteppedHost host = new();
    protected readonly Canvas canvas;

    protected SoundedScene() => canvas = host.Load(scene =>
    {
        AddAudio(scene);
        return scene;
    });

    /// <summary>The clips of the effects that are out of their pools.</summary>
    protected static IEnumerable<string> Sounding =>
        Scenes.Root.All<PoolableAudio>().Where(effect => !effect.Pooled).Select(effect => effect.Node.Name);

    public void Dispose() => host.Dispose();

    protected static AudioManager AddAudio(Node parent)
    {
        var node = parent.Add(new Node("Audio"));
        return node.Attach(new AudioManager(node.Attach(new AudioSource()), node.Attach(new AudioSource())));
    }

    protected static Label NewLabel() => new(new TextStyle(Font.Body, 30, Color.White));

    protected static Button NewButton(float x) => new() { Place = Place.Around(Anchor.Center, x, 0, 100, 100) };

    protected static View NewView(params Node[] children) =>
        new("View", WhenHidden.StaysActive) { Children = children };
}
