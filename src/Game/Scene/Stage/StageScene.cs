namespace Gloomkin.Scene;

/// <summary>The place where a round is played: the backdrop, the suspect's mark, the effects and the hands.</summary>
public sealed record StageScene(
    Camera Camera, Image Backdrop, Node SuspectSpawnpoint, Node HandsParent, Node EffectsParent)
{
    /// <summary>
    /// The backdrop's units in one unit of the world: more than half the widest suspect, who is therefore out of sight
    /// one unit beyond the edge of the view.
    /// </summary>
    public const float Unit = 400;

    const float BackdropSide = 1920, ShortSide = 1080;

    /// <summary>
    /// The pool of light in every backdrop, and the world's origin above it, at about a suspect's middle.
    /// </summary>
    static readonly Vector2 Mark = new(960, 1380), Origin = new(960, 1000);

    public static StageScene Build(Layers layers)
    {
        var camera = layers.Stage.Add(new Camera
        {
            OrthographicSize = Theme.Pick(ShortSide, BackdropSide) / 2 / Unit,
            MinAspect = Theme.Pick(BackdropSide / ShortSide, 0),
            Focus = InWorld(new(BackdropSide / 2)),
        });

        // It grows about the mark, so that in a very wide window the light stays under the suspect's feet.
        var backdrop = camera.World.Add(new Image(name: "Backdrop")
        {
            Place = new(Anchor.Center, Anchor.Center, Mark / BackdropSide, InWorld(Mark), new(BackdropSide / Unit)),
        });
        backdrop.Attach(new BackgroundScaler(camera));

        var spawnpoint = camera.World.Add(new Node("Suspect spawnpoint") { Place = Place.Sized(0, 0) });
        spawnpoint.Position = InWorld(Mark);

        var effects = camera.World.Add(new Node("Effects"));
        effects.Attach(new ParticleSpawner());
        var emitters = ResourcesLocator.ParcticlesDB.Elements.SelectMany(row => row.Effect.Emitters);
        foreach (var art in emitters.Select(emitter => emitter.Art).Distinct())
            Sprite.Load(art).Preload();

        return new(camera, backdrop, spawnpoint, Hands.BuildParent(layers.Stage), effects);
    }

    static Vector2 InWorld(Vector2 onBackdrop) => (onBackdrop - Origin) / Unit;
}
