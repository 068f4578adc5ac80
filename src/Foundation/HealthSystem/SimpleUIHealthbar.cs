namespace BM.HealthSystem;

/// <summary>A bar whose fill glides to each new value, on game time.</summary>
public class SimpleUIHealthbar(Image fill) : Healthbar
{
    CancellationTokenSource? healthTransition, maxHealthTransition;

    /// <summary>In seconds.</summary>
    public float transitionDuration { get; init; } = 0.5f;

    uint Health => livingEntity?.Health ?? 0;

    uint MaxHealth => livingEntity?.MaxHealth ?? 0;

    public override void ForceUpdate()
    {
        // A glide left running would paint over this, perhaps with another entity's health.
        StopTransitions();
        fill.FillAmount = Fraction(Health, MaxHealth);
    }

    public override void Reset() => StopTransitions();

    protected override void OnHealthUpdated(uint oldValue, uint newValue) => Restart(
        ref healthTransition, MaxHealth == 0, Fraction(oldValue, MaxHealth), Fraction(newValue, MaxHealth));

    protected override void OnMaxHealthUpdated(uint oldValue, uint newValue)
    {
        Log.Info(nameof(OnMaxHealthUpdated));
        Restart(ref maxHealthTransition, newValue == 0, Fraction(Health, oldValue), Fraction(Health, newValue));
    }

    static float Fraction(uint health, uint max) => max == 0 ? 0 : (float)health / max;

    void StopTransitions()
    {
        healthTransition?.Cancel();
        maxHealthTransition?.Cancel();
    }

    /// <param name="empty">Whether the maximum that it is measured against is 0: the fill then empties at once.</param>
    void Restart(ref CancellationTokenSource? transition, bool empty, float from, float to)
    {
        transition?.Cancel();
        transition = null;

        // Only this glide stops: one of the other kind may still be running, and goes on from where it was.
        if (empty)
        {
            fill.FillAmount = 0;
            return;
        }

        transition = new();
        Glide(from, to, transition.Token).Forget();
    }

    async Task Glide(float from, float to, CancellationToken stop)
    {
        for (var elapsed = 0f; elapsed < transitionDuration;)
        {
            fill.FillAmount = float.Lerp(from, to, elapsed / transitionDuration);
            elapsed += Clock.DeltaTime;
            await Clock.NextFrame();
            if (stop.IsCancellationRequested)
                return;
        }

        fill.FillAmount = to;
    }
}
