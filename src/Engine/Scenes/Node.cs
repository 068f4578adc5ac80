namespace Gloomkin.Engine;

/// <summary>A scene object: a named rectangle with children and components. Later children are drawn on top.</summary>
public partial class Node(string name = "") : Element
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>
    /// The children that may be awake, from <c>First</c> up to <c>End</c>: those outside lie dormant, so drawing and
    /// pointing pass them by. A <see cref="LongList"/> keeps it to the rows near sight, as each walk begins.
    /// </summary>
    internal (int First, int End) Awake { get; set; } = (0, int.MaxValue);

    /// <summary>
    /// Brings every <see cref="Awake"/> below it up to date with the tree as it now is, as the painter or the pointer
    /// is about to walk its children.
    /// </summary>
    internal virtual void BeforeWalk()
    {
    }

    /// <summary>Counts every child that came, went or moved, so that whoever orders them knows to look again.</summary>
    internal int ChildChanges { get; private set; }

    /// <summary>For a direct child of a scene's root: it stays when the scene is reloaded.</summary>
    public bool SurvivesLoads { get; init; }

    /// <summary>An inactive node and all below it are not drawn, laid out, updated, pressed or found.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            InvalidateLayout();
            RefreshTree();
        }
    } = true;

    public bool IsActiveInHierarchy => Active && Parent?.IsActiveInHierarchy != false;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.ChildChanges++;
            InvalidateLayout();
        }
    }

    private protected override bool ShouldBeEnabled => IsActiveInHierarchy;

    /// <summary>None once it is destroyed: what a late routine gives it would otherwise be updated for ever.</summary>
    Scope? ScopeToJoin => IsDestroyed ? null : Scope;

    /// <summary>Makes a node the last child: a new one joins the scene, one that has a parent moves here.</summary>
    public T Add<T>(T child) where T : Node
    {
        var newcomers = new List<Element>();
        Adopt(child, int.MaxValue, ScopeToJoin, newcomers);
        Scenes.Elements.Wake(newcomers);
        child.RefreshTree();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Scope = ScopeToJoin;
        if (component.Scope is not null)
            Scenes.Elements.Wake([component]);
        return component;
    }

    /// <summary>Its first component of that type.</summary>
    public T? Get<T>() where T : class => components.OfType<T>().FirstOrDefault();

    /// <summary>Every node and component of that type here and below, active or not.</summary>
    public IEnumerable<T> All<T>() where T : class => Gather<T>([], onScreenOnly: false);

    /// <summary>As <see cref="All"/>, without what is inactive or in a hidden view.</summary>
    public IEnumerable<T> AllOnScreen<T>() where T : class => IsOnScreen ? Gather<T>([], onScreenOnly: true) : [];

    /// <summary>The first active node of that name, here or below.</summary>
    public Node? Find(string name) =>
        !Active ? null
        : Name == name ? this
        : children.Select(child => child.Find(name)).OfType<Node>().FirstOrDefault();

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>Destroys it and all below it at once, in the reverse order of their construction.</summary>
    public void Destroy()
    {
        // The hooks that it calls may add to the tree.
        while (Tree().FindAll(element => !element.IsDestroyed) is [_, ..] living)
        {
            foreach (var element in living.OrderByDescending(element => element.Order))
                element.End();
        }

        Leave();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{(Name == "" ? GetType().Name : Name)}";

    internal void Adopt(Node child, int index, Scope? scope, List<Element> newcomers)
    {
        child.Leave();
        child.Parent = this;
        children.Insert(Math.Min(index, children.Count), child);
        ChildChanges++;
        InvalidateLayout();
        if (scope is null)
            return;

        foreach (var element in child.Tree().Where(element => element.Scope is null))
        {
            element.Scope = scope;
            newcomers.Add(element);
        }
    }

    internal void Forget(Component component) => components.Remove(component);

    internal void SetDormant(bool dormant)
    {
        if (dormant == IsDormant)
            return;

        foreach (var element in Tree())
            element.IsDormant = dormant;
        Scenes.Elements.NoteDormancy();
    }

    void Leave()
    {
        Parent?.InvalidateLayout();
        if (Parent?.children.Remove(this) == true)
            Parent.ChildChanges++;
        Parent = null;
    }

    void RefreshTree()
    {
        if (Scope is null)
            return;

        foreach (var element in Tree())
            element.RefreshEnabled();
    }

    List<Element> Tree() => Gather<Element>([], onScreenOnly: false);

    List<T> Gather<T>(List<T> found, bool onScreenOnly) where T : class
    {
        if (onScreenOnly && !IsDrawn)
            return found;

        if (this is T self)
            found.Add(self);
        foreach (var component in components)
        {
            if (component is T wanted)
                found.Add(wanted);
        }

        foreach (var child in children)
            child.Gather(found, onScreenOnly);
        return found;
    }
}
