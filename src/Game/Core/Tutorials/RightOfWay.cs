namespace Gloomkin;

/// <summary>
/// Keeps a tutorial's targets in reach. One about the round closes the screens and dialogs over it. What cannot be
/// closed, or opens later, is seen through first: the tutorial, which is this component's node, stands aside meanwhile.
/// </summary>
public sealed class RightOfWay(Node screens, Node dialogs, Node overlays, Tween standAside) : Component
{
    bool aboutTheRound;

    protected override void OnCreated() => TutorialManager.OnTutorialStarting.Subscribe(ClearTheWay);

    protected override void LateUpdate(float dt)
    {
        var covered = TutorialManager.DuringTutorial
            && (ShowsAView(overlays) || ShowsAView(dialogs) || aboutTheRound && ShowsAView(screens));
        if (covered == Node.IgnoresInput)
            return;

        Node.IgnoresInput = covered;
        if (covered)
            standAside.PlayForwards();
        else
            standAside.PlayBackwards();
    }

    static bool ShowsAView(Node layer)
    {
        for (var i = 0; i < layer.Children.Count; i++)
        {
            if (layer.Children[i] is View { IsVisible: true })
                return true;
        }

        return false;
    }

    void ClearTheWay(TutorialController tutorial)
    {
        aboutTheRound = tutorial is not ShopTutorial;
        if (!aboutTheRound)
            return;

        foreach (var view in dialogs.Children.Concat(screens.Children).OfType<View>().ToList())
            view.Hide();
    }
}
