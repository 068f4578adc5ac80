namespace Gloomkin.Harness;

/// <summary>A new player's way past every tutorial, in five rounds and a visit to the shop.</summary>
/// <param name="read">Called before each press that a tutorial asks for.</param>
public sealed class FirstNight(PlayedGame game, Action<FirstNight> read)
{
    const string Human = "human_baker_01", Monster = "vampire_dandy_01";

    /// <summary>The tutorial that was started last.</summary>
    public TutorialController Tutorial { get; private set; } = null!;

    /// <summary>The key of the sentence on show, or none while a click is awaited.</summary>
    public string? Sentence => (Tutorial.Steps[Tutorial.CurrentStep] as ShowSentenceStep)?.Sentence;

    /// <summary>Plays a game that has been launched and has not yet loaded.</summary>
    public void Play()
    {
        TutorialManager.OnTutorialStarting.Subscribe(tutorial => Tutorial = tutorial);
        game.FinishLoading();
        Follow<StartingTutorial>();
        CatchTheFirstSuspect();
        MeetTheOtherOutcomes();
        VisitTheShop();

        game.Investigate(Monster);
        game.Catch();
        Follow<CatchSuspectAdvanced>();
        KnockOut();
        game.Settle();
    }

    void CatchTheFirstSuspect()
    {
        Follow<SuspectQuestionsTutorial>();
        game.Ask();
        Follow<SuspectQuestionAskedTutorial>();
        game.GoOn();
        Follow<InvestigationTutorial>();
        game.WinMagnifier();
        Follow<MagnifyingGlassCompletedTutorial>();
        game.Catch();
        Follow<CatchTutorial>();
        game.LandPunch();
        Follow<CombatGenericItemUsedTutorial>();
        KnockOut();
        Follow<MonsterCapturedTutorial>();
        game.Settle();
    }

    void MeetTheOtherOutcomes()
    {
        game.Investigate(Human, disguisedAs: Monster);
        game.Release();
        Follow<SuspectWearingCustomTutorial>();
        Follow<HumanReleasedutorial>();
        game.Settle();

        game.Investigate(Monster);
        game.Release();
        Follow<MonsterReleasedTutorial>();
        game.Settle();

        game.Investigate(Human);
        game.Catch();
        KnockOut();
        Follow<HumanCapturedTutorial>();
        game.Settle();
    }

    void VisitTheShop()
    {
        game.Press("Store Button");
        Follow<ShopIntroductionTutorial>();
        OpenShelf<InvestigationShopTutorial>("investigation");
        OpenShelf<CombatShopTutorial>("attack");
        OpenShelf<DefenseShopTutorial>("defense");
        game.Press("Shop Characters Tab");
        Follow<CharactersShopnTutorial>();
        game.LeaveShops();
    }

    void OpenShelf<T>(string kind)
    {
        game.Press($"Shelf {kind}");
        Follow<T>();
        game.Close("Shop Shelf");
    }

    // A whole fight could end in an escape, and then a tutorial would be missed.
    void KnockOut()
    {
        game.WaitUntil(() => game.CanAttack);
        game.Suspect.DealDamage((int)game.Suspect.LivingEntity.Health - 1);
        game.Punch();
    }

    void Follow<T>()
    {
        game.WaitUntil(() => game.IsInTutorial && Tutorial is T, what: typeof(T).Name);
        game.ClickThroughTutorials(() => read(this));
    }
}
