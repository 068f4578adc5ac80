/*
 * Keeps one total health in step with a list of shields. Adding a shield raises both, and damage
 * comes off the total first and is then shared out among the shields. The first shield switches
 * Active on, and a total of zero after damage switches it off.
 */
namespace BM.HealthSystem;

/// <summary>The player's shields as one health, of which the oldest is worn down first.</summary>
public sealed class ShieldHealth : LivingEntity
{
    /// <summary>The newest first.</summary>
    readonly List<Shield> shields = [];

    public event Action<Shield>? OnShieldAdded, OnShieldBroken;

    public event Action<bool>? OnActivatStateChanged;

    public bool Active
    {
        get;
        set
        {
            field = value;
            OnActivatStateChanged?.Invoke(value);
        }
    }

    public bool Valid => Health != 0;

    /// <summary>
    /// Raises no OnShieldBroken and leaves Active alone, so a caller that wants it off sets it, as
    /// PlayerController does.
    /// </summary>
    public void Reset()
    {
        shields.Clear();
        (MaxHealth, Health) = (0, 0);
    }

    public void Addprotection(Shield shield)
    {
        if (!Active)
            Active = true;
        // Inserted at the front, which keeps the oldest at the end, where ReceiveDamage looks.
        shields.Insert(0, shield);
        OnShieldAdded?.Invoke(shield);
        MaxHealth += shield.health;
        Heal((int)shield.health);
    }

    public override void ReceiveDamage(int value)
    {
        base.ReceiveDamage(value);
        // With an oldest shield of 3 and a newer one of 4, a hit of 5 breaks the first and leaves
        // the second at 2. Damage beyond the last shield is dropped here.
        while (value > 0 && shields is [.., var oldest])
        {
            var taken = Math.Min((uint)value, oldest.health);
            oldest.health -= taken;
            value -= (int)taken;
            if (oldest.health == 0)
                Break(oldest);
        }

        if (Health == 0 && Active)
            Active = false;
    }

    void Break(Shield shield)
    {
        OnShieldBroken?.Invoke(shield);
        // Off the list before the sum below, so that its share leaves the maximum.
        shields.Remove(shield);
        AudioManager.PlaySoundEffect(SoundEffects.ItemLost);
        UpdateMaxHealth((uint)shields.Sum(left => left.maxHealth), true);
    }
}
