namespace BM.HealthSystem;

/// <summary>Health between 0 and a maximum. Its events carry the old value and the new.</summary>
public class LivingEntity : Component
{
    public event Action<uint, uint>? OnHealthUpdated, OnMaxHealthUpdated, OnHealed, OnDamageReceived;

    public event Action<bool>? OnDeathStateUpdate;

    public uint MaxHealth { get; set; }

    public uint Health { get; set; }

    public bool IsDead { get; set; }

    /// <summary>Brings it to life at full health, and raises nothing.</summary>
    public void Initialize(uint maxHealth) => (IsDead, MaxHealth, Health) = (false, maxHealth, maxHealth);

    public void UpdateHealth(int value) => SetHealth(value);

    public virtual void ReceiveDamage(int value)
    {
        if (IsDead)
            return;

        SetHealth(Health - value);
        if (Health > 0)
            return;

        IsDead = true;
        OnDeathStateUpdate?.Invoke(true);
    }

    public void Heal(int value)
    {
        if (Health == MaxHealth)
            return;

        IsDead = false;
        SetHealth(Health + value);
    }

    public void ResetToMaxHealth()
    {
        IsDead = false;
        SetHealth(MaxHealth);
    }

    /// <summary>Leaves the health as it is, even above the new maximum.</summary>
    public void UpdateMaxHealth(uint value, bool sendEvents)
    {
        var old = MaxHealth;
        MaxHealth = value;
        if (sendEvents)
            OnMaxHealthUpdated?.Invoke(old, value);
    }

    /// <summary>Announces a change. One that changes nothing counts as damage.</summary>
    public void HandleOnClientHealthUpdated(uint oldValue, uint newValue)
    {
        OnHealthUpdated?.Invoke(oldValue, newValue);
        (newValue > oldValue ? OnHealed : OnDamageReceived)?.Invoke(oldValue, newValue);
    }

    void SetHealth(long value)
    {
        var old = Health;
        Health = (uint)Math.Clamp(value, 0, MaxHealth);
        HandleOnClientHealthUpdated(old, Health);
    }
}
