using BM.Core;

namespace Gloomkin.Harness;

public partial class PlayedGame
{
    public GamePhase? Phase => PhaseController.Instance.StateMachine.CurrentState;

    public PlayerController LocalPlayer => PlayerController.Local;

    public SuspectController Suspect => SuspectController.Local;

    /// <summary>Whether the combat bar would take a press, wherever it is scrolled to.</summary>
    public bool CanAttack => InGameUI.CombatPanel.CombatInventoryPanel.Slots.Any(slot => CanPress(slot.Node));

    /// <summary>
    /// Waits until questions are on offer, and puts a suspect of the scenery in place of whoever came.
    /// </summary>
    public void Meet(string id, string? disguisedAs = null)
    {
        WaitForQuestions();
        var (real, fake) = (Record(id), Record(disguisedAs ?? id));
        Finish(
            Scenes.CurrentScope!.Run(() => InGameManager.SceneController.SpawnSuspect(real, fake, ScenePoint.CENTER)));

        static ApiGloomkin.Entities.ScenerySuspets.Suspect Record(string id) =>
            DataController.Suspects!.Single(suspect => suspect.id == id);
    }

    public void WaitForQuestions() => WaitUntil(() => Phase is QuestionsPhase);

    /// <param name="card">From 1 to 3.</param>
    public void Ask(int card = 1) => Press($"Question {card}");

    /// <summary>Clicks the answer away as soon as the game says that it may be.</summary>
    public void GoOn()
    {
        WaitUntil(() => Shown("Go on") is not null);
        Click(Display.Size / 2);
        WaitUntil(() => CanPress("Catch") || IsInTutorial);
    }

    /// <summary>Meets a suspect, asks it something and stops at the investigation.</summary>
    public void Investigate(string id, string? disguisedAs = null)
    {
        Meet(id, disguisedAs);
        Ask();
        GoOn();
    }

    /// <summary>Presses an item of either bar as soon as it can be pressed, scrolling to it if need be.</summary>
    public void UseItem(string item)
    {
        var slot = SlotOf(item) ?? throw new InvalidOperationException($"There is no {item} in the bars");
        ((ScrollArea)slot.Parent!.Parent!).Reveal(slot);
        Press(slot);
    }

    public void UseMagnifier()
    {
        UseItem(InvestigationInventoryPanel.GENERIC_TOOL_ID);
        WinMagnifier();
    }

    public void Punch(float multiplier = 1)
    {
        UseItem(CombatInventoryPanel.GENERIC_TOOL_ID);
        LandPunch(multiplier);
        Step();
    }

    public void Release() => Press("Release");

    public void Catch() => Press("Catch");

    /// <summary>Punches, turn after turn, until one side is down or the suspect tries to run.</summary>
    public void Fight(float multiplier = 2)
    {
        bool IsOver() => Suspect.LivingEntity.IsDead || LocalPlayer.LivingEntity.IsDead || OpenOffer is not null;

        for (WaitUntil(() => CanAttack); !IsOver(); WaitUntil(() => CanAttack || IsOver()))
            Punch(multiplier);
    }

    /// <summary>
    /// Sees an outcome through, its offer and its reveal included, until the next suspect has walked in.
    /// </summary>
    public void Settle(bool acceptOffer = false)
    {
        while (true)
        {
            WaitUntil(() => Phase is QuestionsPhase || OpenOffer is not null || IsRevealing);
            if (IsRevealing)
                DismissReveal();
            else if (OpenOffer is null)
                return;
            else if (acceptOffer)
                AcceptOffer();
            else
                DeclineOffer();
        }
    }

    static Node? SlotOf(string item) =>
        (InGameUI.InvestigationPanel.InvestigationInventoryPanel.FindSlot(item)
            ?? InGameUI.CombatPanel.CombatInventoryPanel.FindSlot(item))?.Node;
}
