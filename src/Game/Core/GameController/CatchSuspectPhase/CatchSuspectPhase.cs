namespace BM.Core;

/// <summary>The fight, from the unmasking of a monster to its outcome.</summary>
public sealed class CatchSuspectPhase(PhaseController phaseController) : GamePhase(phaseController)
{
    readonly CombatPhaseTurnManager combatPhaseTurnManager = new();
    bool isCurrentSuspectAMonster;

    public static GlobalEvent<Suspect> OnSuspectCaptured { get; } = new();

    public override void ExitState()
    {
        Application.Quitting.Unsubscribe(ReportDecidedFight);
        combatPhaseTurnManager.ResetSystem();
        InGameUI.CombatPanel.Reset();
    }

    protected override async Task EnterAsync()
    {
        Application.Quitting.Subscribe(ReportDecidedFight);
        RoundSignals.Combat.Send();
        PlayerController.Local.LivingEntity.ResetToMaxHealth();
        BindSuspectHealthbar();
        combatPhaseTurnManager.StartTurn<PlayerTurn>();
        combatPhaseTurnManager.OnCombatOver += OnCombatOver;
        combatPhaseTurnManager.OnSuspectScaped += OnSuspectScaped;

        // The turn has begun, but an attack now could hit a body that is about to be replaced.
        InGameUI.CombatPanel.OnNobodysTurn();
        isCurrentSuspectAMonster = SuspectController.Local.Suspect.IsMonster;
        if (isCurrentSuspectAMonster)
        {
            if (PhaseController.ResearchPhase.UsedItems == 0)
                GlobalObservable.Send(ObservableEvents.DiscoverMonsterWithoutItems);
            await Unmasking.RevealAsync(BindSuspectHealthbar);
        }

        InGameUI.CombatPanel.OnPlayerTurn();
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

    static void BindSuspectHealthbar() => SuspectHealthbar.Instacne.SetEntity(SuspectController.Local.LivingEntity);

    void OnCombatOver(CombatPhaseTurnManager.CombatWiner winner)
    {
        EndFight();
        Application.Quitting.Unsubscribe(ReportDecidedFight);
        InGameUI.CombatPanel.OnNobodysTurn();
        OutcomeOf(winner).RunAsync().Forget();
    }

    /// <summary>The last blow decides a fight, a second before its turn ends and its outcome begins.</summary>
    void ReportDecidedFight()
    {
        if (CombatPhaseTurnManager.Winner is { } winner)
            OutcomeOf(winner).Report();
    }

    // Each fight hears its own end once.
    void EndFight()
    {
        combatPhaseTurnManager.OnCombatOver -= OnCombatOver;
        combatPhaseTurnManager.OnSuspectScaped -= OnSuspectScaped;
    }

    Outcome OutcomeOf(CombatPhaseTurnManager.CombatWiner winner)
    {
        var suspect = SuspectController.Local.Suspect;
        return winner == CombatPhaseTurnManager.CombatWiner.SUSPECT ? new FightLost(suspect)
            : isCurrentSuspectAMonster ? new MonsterCaught(suspect)
            : new HumanCaught(suspect);
    }

    void OnSuspectScaped()
    {
        EndFight();
        DataController.Player.stats.consecutiveMonstersCaptured = 0;
        InGameUI.CombatPanel.OnNobodysTurn();
        PhaseController.StartPhases();
    }
}
