namespace Gloomkin.Engine;

/// <summary>
/// The life cycle that nodes and components share. When a tree joins the scene, all of its elements are created, then
/// the active ones are enabled, and on the next frame all start: each time in the order in which they were constructed,
/// so whatever is handed to a constructor is ready before its user. Inactive elements are created and started too.
/// </summary>
public abstract class Element
{
    private protected Element() => Order = Scenes.Elements.NextOrder();

    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>, when it is updated.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal long Order { get; }

    /// <summary>The scope of its scene, or none while it is not in one.</summary>
    internal Scope? Scope { get; set; }

    internal bool IsCreated { get; private set; }

    /// <summary>In a row far out of sight: not updated, drawn or pressed, though still enabled.</summary>
    internal bool IsDormant { get; set; }

    internal bool IsStarted { get; private set; }

    private protected abstract bool ShouldBeEnabled { get; }

    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnStarted()
    {
    }

    /// <param name="dt">The frame's game time in seconds.</param>
    protected virtual void Update(float dt)
    {
    }

    protected virtual void FixedUpdate(float dt)
    {
    }

    protected virtual void LateUpdate(float dt)
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    internal void Create()
    {
        IsCreated = true;
        Call(static (element, _) => element.OnCreated());
    }

    internal void Start()
    {
        IsStarted = true;
        Call(static (element, _) => element.OnStarted());
    }

    internal void RefreshEnabled()
    {
        var enabled = IsCreated && !IsDestroyed && ShouldBeEnabled;
        if (enabled == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = enabled;
        Call(enabled ? static (element, _) => element.OnEnabled() : static (element, _) => element.OnDisabled());
    }

    internal bool OverridesAnUpdate() =>
        new[] { Update, FixedUpdate, LateUpdate }.Any(hook => hook.Method.DeclaringType != typeof(Element));

    internal void Run(Tick tick, float dt) => Call(tick switch
    {
        Tick.Fixed => static (element, dt) => element.FixedUpdate(dt),
        Tick.Frame => static (element, dt) => element.Update(dt),
        _ => static (element, dt) => element.LateUpdate(dt),
    }, dt);

    internal void End()
    {
        if (IsDestroyed)
            return;

        if (IsActiveAndEnabled)
        {
            IsActiveAndEnabled = false;
            Call(static (element, _) => element.OnDisabled());
        }

        // Its own hook still finds it as the instance; nothing it does can enable it again.
        var wasCreated = IsCreated;
        IsCreated = false;
        if (wasCreated)
            Call(static (element, _) => element.OnDestroyed());
        IsDestroyed = true;
    }

    /// <summary>One element's failure must not stop the others, nor the frame.</summary>
    internal void Call(Action<Element, float> hook, float dt = 0)
    {
        using var entered = Scope!.Enter();
        try
        {
            hook(this, dt);
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
