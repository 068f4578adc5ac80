namespace BM.Core;

/// <summary>The fight, from the unmasking of a monster to its outcome.</summary>
public sealed class CatchSuspectPhase : GamePhase
{
    readonly CombatPhaseTurnManager combatPhaseTurnManager = new();
    bool isCurrentSuspectAMonster;

    public CatchSuspectPhase(PhaseController phaseController) : base(phaseController)
    {
        combatPhaseTurnManager.OnCombatOver += OnCombatOver;
        combatPhaseTurnManager.OnSuspectScaped += OnSuspectScaped;
    }

    public static GlobalEvent<Suspect> OnSuspectCaptured { get; } = new();

    public override void ExitState()
    {
        combatPhaseTurnManager.ResetSystem();
        InGameUI.CombatPanel.Reset();
    }

    protected override async Task EnterAsync()
    {
        RoundSignals.Combat.Send();
        PlayerController.Local.LivingEntity.ResetToMaxHealth();
        SuspectHealthbar.Instacne.SetEntity(SuspectController.Local.LivingEntity);
        combatPhaseTurnManager.StartTurn<PlayerTurn>();

        // The turn has begun, but an attack now could hit a body that is about to be replaced.
        InGameUI.CombatPanel.SetInteractionState(false);
        isCurrentSuspectAMonster = SuspectController.Local.Suspect.IsMonster;
        if (isCurrentSuspectAMonster)
        {
            if (PhaseController.ResearchPhase.UsedItems == 0)
                GlobalObservable.Send(ObservableEvents.DiscoverMonsterWithoutItems);
            await Unmasking.RevealAsync();
        }

        if (!TutorialManager.TutorialShown(TutorialPrefs.CATH_TUTORIAL))
        {
            // It ends with the punch in use, and the panel is then the punch's to give back.
            await TutorialManager.LaunchTutorial<CatchTutorial>(TutorialPrefs.CATH_TUTORIAL);
            return;
        }

        if (CatchSuspectAdvanced.IsEarned)
            await TutorialManager.LaunchOnce<CatchSuspectAdvanced>(TutorialPrefs.CATH_ADVANCED_TUTORIAL);
        InGameUI.CombatPanel.SetInteractionState(true);
    }

    void OnCombatOver(CombatPhaseTurnManager.CombatWiner winner)
    {
        InGameUI.CombatPanel.SetInteractionState(false);
        var suspect = SuspectController.Local.Suspect;
        Outcome outcome = winner == CombatPhaseTurnManager.CombatWiner.SUSPECT ? new FightLost(suspect)
            : isCurrentSuspectAMonster ? new MonsterCaught(suspect)
            : new HumanCaught(suspect);
        outcome.RunAsync().Forget();
    }

    void OnSuspectScaped()
    {
        DataController.Player.stats.consecutiveMonstersCaptured = 0;
        InGameUI.CombatPanel.SetInteractionState(false);
        PhaseController.StartPhases();
    }
}
