namespace Gloomkin;

/// <summary>Types out the suspect's answer.</summary>
public sealed class AnswerPanel(Label answerLabel, View skipHint, float typingSpeed = 0.05f) : Component
{
    CancellationTokenSource? cancellationTokenSource;

    /// <summary>Whether it tells the player that a click will go on.</summary>
    public bool ShowsSkipHint
    {
        get => skipHint.IsVisible;
        set
        {
            if (value)
                skipHint.Show();
            else
                skipHint.Hide();
        }
    }

    public void Clear() => answerLabel.Text = "";

    /// <summary>
    /// Ends when the last letter is there. The next answer cancels it, and so does the panel's going away, which is
    /// when its view has finished leaving.
    /// </summary>
    public Task SetAnswer(string answer)
    {
        Clear();
        cancellationTokenSource?.Cancel();
        cancellationTokenSource = new();
        return TypeTextAsync(answer, cancellationTokenSource.Token);
    }

    protected override void OnDisabled() => cancellationTokenSource?.Cancel();

    async Task TypeTextAsync(string text, CancellationToken cancellation)
    {
        foreach (var letter in text)
        {
            answerLabel.Text += letter;
            await Clock.Delay((int)(typingSpeed * 1000), cancellation);
        }
    }
}
