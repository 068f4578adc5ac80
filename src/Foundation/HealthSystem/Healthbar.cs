namespace BM.HealthSystem;

/// <summary>Shows the health of one entity at a time.</summary>
public abstract class Healthbar : Component
{
    protected LivingEntity? livingEntity;

    public void SetEntity(LivingEntity livingEntity)
    {
        StopListening();
        this.livingEntity = livingEntity;
        livingEntity.OnHealthUpdated += OnHealthUpdated;
        livingEntity.OnMaxHealthUpdated += OnMaxHealthUpdated;
        ForceUpdate();
    }

    /// <summary>Shows the present health at once.</summary>
    public abstract void ForceUpdate();

    /// <summary>Stops any change that it is still showing.</summary>
    public abstract void Reset();

    protected abstract void OnHealthUpdated(uint oldValue, uint newValue);

    protected abstract void OnMaxHealthUpdated(uint oldValue, uint newValue);

    protected override void OnDestroyed() => StopListening();

    void StopListening()
    {
        livingEntity?.OnHealthUpdated -= OnHealthUpdated;
        livingEntity?.OnMaxHealthUpdated -= OnMaxHealthUpdated;
    }
}
