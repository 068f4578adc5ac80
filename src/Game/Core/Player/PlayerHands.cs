/*
 * Starts a clip and returns a task that lasts as long as the clip does, which is how the use-item
 * state knows when to go back to rest.
 */
namespace Gloomkin;

/// <summary>The first-person hands, which act out the use of an item.</summary>
public sealed class PlayerHands(
    AnimationPlayer player,
    Image heldItem,
    AnimationClip idle_anim,
    AnimationClip inv_generic_anim,
    AnimationClip att_generic_anim,
    AnimationClip general_item_anim) : Component
{
    public AnimationPlayer AnimationPlayer => player;

    /// <summary>
    /// The clip's length is turned into milliseconds: 0.5 gives a wait of 500.
    /// </summary>
    public Task PlayAnimationAsync(AnimationClip clip, float transitionTime) =>
        Clock.Delay((int)(player.Play(clip, transitionTime).Length * 1000));

    /// <summary>
    /// Not awaited, since resting has no end to wait for.
    /// </summary>
    public void PlayIdleAnim() => PlayAnimationAsync(idle_anim, 0).Forget();

    public Task PlayInvestigationGenericAnimation() => PlayAnimationAsync(inv_generic_anim, 0);

    public Task PlayeAttackGenericAnimation() => PlayAnimationAsync(att_generic_anim, 0);

    public Task PlayeGeneralItemAnimation(InventoryItem item)
    {
        // An item without a sprite leaves the held drawing unchanged, and the animation still
        // plays.
        if (ResourcesLocator.TryGetItemSprite(item, out var sprite))
            heldItem.Drawing = sprite;
        return PlayAnimationAsync(general_item_anim, 0);
    }
}
