using BM.Core;

namespace Gloomkin.Tools;

/// <summary>A sensible player who sits down at whatever is on the screen, and makes for the next suspect.</summary>
sealed class OrdinaryPlay(PlayedGame game, Random random, Trail trail)
{
    /// <summary>Whether the questions are on offer with nothing in their way.</summary>
    public bool IsAtQuestions =>
        !Application.IsQuitting && game.Phase is QuestionsPhase && Choose() is { Name: "Question 1" };

    /// <summary>Every control that a click on its centre would reach, on or off, from back to front.</summary>
    public static List<Node> InReach() => [.. Scenes.Root.AllOnScreen<Node>().Where(node =>
        node is Button or TextField or Slider && Input.HitTest(node.ScreenRect.Center)?.IsWithin(node) == true)];

    public void ReturnToQuestions()
    {
        if (!IsAtQuestions)
            Move();
    }

    /// <summary>Makes one press, unless there is only waiting to do.</summary>
    public void Move()
    {
        if (Choose() is not { } control)
            return;

        trail.NoteMove($"play {control}");
        Input.FeedDown(control.ScreenRect.Center);
        Input.FeedUp(control.ScreenRect.Center);
    }

    Node? Choose()
    {
        var controls = InReach().FindAll(control => control.IsInteractableInHierarchy);
        Node? Named(string name) => controls.Find(control => control.Name == name);

        if (Named("Close Newsreel") is { } newsreel)
            return random.OneIn(30) ? newsreel : null;
        if ((Named("Accept Terms") ?? Named("Get Update")) is { } gate)
            return gate;
        if (game.IsLoading)
            return null;
        if (game.IsInTutorial)
            return game.TutorialButton;

        return (random.OneIn(20) ? Named("Accept Offer") : null)
            ?? Named("Loot Bag")
            ?? Named("Close Loot Box")
            ?? Named("PunchPanel")
            ?? (Named("MagnifyingGlass_PlayArea") is { } lens && !random.OneIn(60) ? Steer(lens) : LeaveOrPlay());

        Node? LeaveOrPlay() => controls.FindLast(control => control is Button { IsBack: true })
            ?? Named("Question 1")
            ?? Named(random.OneIn(2) ? "Catch" : "Release")
            ?? Punch()
            ?? game.Shown("Go on");
    }

    static Node? Steer(Node lens)
    {
        var panel = MinigamesManager.Instance.MagnifyingGlassPanel;
        return panel.ControlBar.Height < panel.MovingObject.Height ? lens : null;
    }

    Node? Punch()
    {
        var punch = InGameUI.CombatPanel.CombatInventoryPanel.FindSlot(CombatInventoryPanel.GENERIC_TOOL_ID)!.Node;
        if (punch.IsOnScreen)
            ((ScrollArea)punch.Parent!.Parent!).Reveal(punch);
        return game.CanPress(punch) ? punch : null;
    }
}
