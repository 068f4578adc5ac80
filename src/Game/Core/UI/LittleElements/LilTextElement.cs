namespace Gloomkin;

/// <summary>A short floating text, such as a gain or a loss. A new text takes over, for its own full time.</summary>
public sealed class LilTextElement(Label label, Tween aniamtor) : LittleElement
{
    float? remaining;

    /// <param name="parameters">The text and, optionally, its colour, which later texts keep.</param>
    public override void Show(float visibleTime, params object[] parameters)
    {
        if (parameters is not [string text, ..])
        {
            Log.Warning("Show method requires at least one parameter of type string.");
            return;
        }

        label.Text = text;
        if (parameters is [_, Color color, ..])
            label.Color = color;

        aniamtor.Play();
        remaining = visibleTime;
    }

    public override void Hide()
    {
        remaining = null;
        aniamtor.PlayBackwards();
    }

    // Real time, or a text would hang behind the offer that freezes the game just as it runs out.
    protected override void Update(float dt)
    {
        remaining -= Clock.UnscaledDeltaTime;
        if (remaining <= 0)
            Hide();
    }
}
