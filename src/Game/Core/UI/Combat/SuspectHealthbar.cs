namespace Gloomkin;

/// <summary>The health of the suspect in a fight, which flinches at each hit.</summary>
public sealed class SuspectHealthbar(Image fill, Label figures, Tween recieveDamageAnimation) : SimpleUIHealthbar(fill)
{
    public static SuspectHealthbar Instacne => Singleton<SuspectHealthbar>.Instance;

    /// <summary>Raised with the health that a hit took.</summary>
    public event Action<uint>? Hit;

    public override void ForceUpdate()
    {
        base.ForceUpdate();
        ShowFigures();
    }

    protected override void OnCreated() => Singleton<SuspectHealthbar>.Current = this;

    protected override void OnHealthUpdated(uint oldValue, uint newValue)
    {
        base.OnHealthUpdated(oldValue, newValue);
        ShowFigures();
        if (newValue >= oldValue)
            return;
        recieveDamageAnimation.Play();
        Hit?.Invoke(oldValue - newValue);
    }

    void ShowFigures() => figures.Text = $"{livingEntity?.Health}/{livingEntity?.MaxHealth}";
}
