/*
 * Attaches a Highlight to the target or detaches the one found there, so each opening needs a
 * later step with false on the same target.
 */
namespace Gloomkin;

/// <summary>Opens or closes a hole in the overlay round something.</summary>
public sealed class HighlightObjectState(Node target, bool value, TutorialController tutorial) : InstantStep(tutorial)
{
    public HighlightObjectState(string name, bool value, TutorialController tutorial)
        : this(Targets.Named(name), value, tutorial)
    {
    }

    protected override void Act()
    {
        if (value)
            target.Attach(new Highlight(TutorialOverlay.Instance.FadeImage));
        else
            target.Get<Highlight>()?.Detach();
    }
}
