namespace Gloomkin;

/// <summary>The action for something still being shown. A quit in the meantime queues it as it stands.</summary>
sealed class OwedAction
{
    readonly Func<PlayerActions.SyncAction> create;
    bool queued;

    public OwedAction(Func<PlayerActions.SyncAction> create)
    {
        this.create = create;
        Application.Quitting.Subscribe(Queue);
    }

    /// <summary>Only the first call counts.</summary>
    public void Queue()
    {
        if (queued)
            return;

        queued = true;
        Application.Quitting.Unsubscribe(Queue);
        ActionsSyncronizer.AddAction(create());
    }
}
