namespace Gloomkin.Engine;

/// <summary>The loaded scene, and the nodes that survive its reloads, which are drawn above it.</summary>
public static class Scenes
{
    static readonly PerRun<LiveElements> Live = new(() => new());
    static readonly PerRun<State> Run = new(() => new());

    /// <summary>The screen: the parent of everything.</summary>
    public static Node Root => Run.Value.Root;

    /// <summary>The root of the loaded scene.</summary>
    public static Node? Current => Run.Value.Scene;

    /// <summary>The scope of the loaded scene's routines.</summary>
    public static Scope? CurrentScope => Current?.Scope;

    internal static LiveElements Elements => Live.Value;

    public static void Register(string name, Func<Node> build) => Run.Value.Builders[name] = build;

    /// <summary>Replaces the scene at once. Code that belongs to a scene uses <see cref="LoadAsync"/>.</summary>
    public static void Load(string name)
    {
        var build = Run.Value.Builders[name];
        Unload();

        var scope = new Scope(Runtime.Current.Scheduler);
        using var entered = scope.Enter();
        var scene = Run.Value.Scene = build();
        var elements = new List<Element>();
        foreach (var survivor in scene.Children.Where(child => child.SurvivesLoads).ToList())
            Root.Adopt(survivor, Root.Children.Count, Scope.Process, elements);
        Root.Adopt(scene, 0, scope, elements);
        Elements.Wake(elements);
    }

    public static Task LoadAsync(string name) => Scope.Process.Run(async () =>
    {
        await Clock.NextFrame();
        if (!Application.IsQuitting)
            Load(name);
    });

    /// <summary>The first active node of that name. A hidden view that stays active is searched too.</summary>
    public static Node? Find(string name) => Root.Find(name);

    internal static void Unload()
    {
        if (Current is not { Scope: { } scope } scene)
            return;

        scene.Destroy();
        scope.End();
        Run.Value.Scene = null;
        (Clock.TimeScale, Clock.IsPaused) = (1, false);
    }

    internal static void DestroyEverything()
    {
        Unload();
        Root.DestroyChildren();
    }

    sealed class State
    {
        public readonly Dictionary<string, Func<Node>> Builders = [];
        public Node? Scene;

        public Node Root { get; } = new("Screen")
        {
            Place = new Place(default, default, default, default, Runtime.Current.Options.ScreenSize),
            Scope = Scope.Process,
        };
    }
}
