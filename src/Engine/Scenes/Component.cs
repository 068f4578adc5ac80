namespace Gloomkin.Engine;

/// <summary>Behaviour attached to a node. It is given what it needs through its constructor.</summary>
public abstract class Component : Element
{
    Node? node;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to a node.");
        internal set => node = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshEnabled();
        }
    } = true;

    private protected override bool ShouldBeEnabled => Enabled && Node.IsActiveInHierarchy;

    /// <summary>Destroys this component and leaves its node.</summary>
    public void Detach()
    {
        End();
        node?.Forget(this);
    }
}
