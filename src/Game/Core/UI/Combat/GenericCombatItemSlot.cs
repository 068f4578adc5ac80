/*
 * Plays the punch minigame and turns its result into damage, then raises OnUsed and runs the
 * tutorial for a first use. The panel is locked before the minigame starts; a minigame that does
 * not succeed unlocks it again and deals nothing.
 */
namespace Gloomkin;

/// <summary>The punch, which is never used up and hits as hard as its minigame was played.</summary>
public sealed class GenericCombatItemSlot(SlotParts parts, Button useButton) : CombatItemSlot(parts, useButton)
{
    /// <summary>
    /// Missing ads settings count as a yes: null is not false, so only an explicit false lifts the
    /// video.
    /// </summary>
    static bool VideoRequired => DataController.Player.isAdsEnabled
        && DataController.AdsConfigs.FirstOrDefault()?.value.genericAttackRequiresVideo != false;

    public override async Task RequestUse()
    {
        SetPanelInteractuable(false);
        var minigame = MinigamesManager.LaunchMinigame<PunchMinigame>(VideoRequired);
        if (!await minigame.AwaitAsync())
        {
            SetPanelInteractuable(true);
            return;
        }

        // The cast drops the fraction: a multiplier of 1.5 on a base of 5 deals 7.
        DealDamage((int)(minigame.PunchMinigamePanel.AttackMultipler * BareHandsDamage));
        OnUsed.Raise(this);
        await UseToolAsync<CombatGenericItemUsedTutorial>(TutorialPrefs.GENERIC_COMBAT_TOOL_USED_TUTORIAL);
    }
}
