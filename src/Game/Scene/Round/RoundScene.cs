namespace Gloomkin.Scene;

/// <summary>Puts the round together: the player, the phases and their panels.</summary>
public static class RoundScene
{
    /// <summary>Where the panels that hang from the top begin, below the profile and the wallet.</summary>
    public const float Top = 200;

    /// <param name="lockable">The buttons outside the round's panels that a tutorial locks.</param>
    public static void Build(Layers layers, List<Button> lockable)
    {
        var stage = StageScene.Build(layers);
        Flashes.Build(layers.Round);
        var investigation = ResearchScreen.Build(layers.Round);
        var combat = CombatScreen.Build(layers.Round);
        var bars = new UIInventoryController(investigation.InvestigationInventoryPanel, combat.CombatInventoryPanel);
        var (questions, answer) = (QuestionsScreen.Build(layers.Round), AnswerScreen.Build(layers.Round));
        layers.Round.Attach(new InGameUI(questions, answer, investigation, bars, ResultLine.Build(layers.Round), combat)
        {
            generalInventoryController = InventoryScreen.Build(layers),
            buttons = lockable,
        });
        DeveloperOverlay.Build(layers.Round, isEnabled: false);

        // The player comes before the manager, so that it has heard of the data by the time the first phase resets it.
        var player = layers.Stage.Add(new Node("Player"));
        var (health, shield) = (player.Attach(new LivingEntity()), player.Attach(new ShieldHealth()));
        player.Attach(new PlayerController(stage.HandsParent, health, shield));
        var scene = layers.Stage.Attach(new SceneController(stage.SuspectSpawnpoint, stage.Camera));
        layers.Stage.Attach(new InGameManager(scene, layers.Stage.Attach(new PhaseController()), stage.Backdrop));
    }

    /// <summary>A suspect, detached, in the body of that id.</summary>
    public static SuspectController Suspect(string id)
    {
        var body = SuspectBody.Build(id);
        var (voice, health) = (body.Node.Attach(new AudioSource()), body.Node.Attach(new LivingEntity()));
        return body.Node.Attach(new SuspectController(body.Animator, voice, health)
        {
            idleAnimationName = SuspectBody.IdleClip,
            enterAnimationName = SuspectBody.EnterClip,
            exitAnimationName = SuspectBody.ExitClip,
            DefeatHumanAnimation = body.DefeatHuman,
            DefeatMonsterAnimation = body.DefeatMonster,
        });
    }

    /// <summary>
    /// The view of one phase, which gives way to the next. Its body slides in, and all else in it fades.
    /// </summary>
    internal static (View View, Node Body) PhaseView(
        Node parent, Signal signal, WhenHidden whenHidden = WhenHidden.StaysActive)
    {
        var body = new Node();
        var view = parent.Add(new View(signal.Name, whenHidden)
        {
            ShownBy = signal,
            HiddenByRivals = true,
            Transition = Transition.SlideFrom(0, 60),
            Mover = body,
            Children = [body],
        });
        return (view, body);
    }
}
