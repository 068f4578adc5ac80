/*
 * Plays the use of an item as a state of the player's hands, and completes once the hands have
 * left that state.
 */
namespace Gloomkin;

public partial class PlayerController
{
    public StateMachine<PlayerState> StateMachine { get; } = new();

    public PlayerIdleState IdleState { get; private set; } = null!;

    public PlayerUseItemState UseItemState { get; private set; } = null!;

    /// <summary>Shows the item being used. What it does is the caller's business.</summary>
    public async Task UseItemAsync(InventoryItem item)
    {
        // The state reads its item on entry, so the item has to be set before the change.
        UseItemState.SetItem(item);
        StateMachine.ChangeState(UseItemState);
        GlobalObservable.Send(ObservableEvents.UseItem, item.name, SuspectController.Local.Suspect.type);
        await Clock.WaitWhile(() => StateMachine.CurrentState == UseItemState && Application.IsRunning);
    }

    /// <summary>
    /// Needs PlayerHands to be in place, because entering the idle state plays their clip at once.
    /// </summary>
    void InitializeStates()
    {
        (IdleState, UseItemState) = (new(this), new(this));
        StateMachine.ChangeState(IdleState);
    }
}
