namespace Gloomkin;

public partial class PlayerController
{
    /// <summary>The <c>rounds</c> of a reductor that lasts the whole fight.</summary>
    const short Permanent = -1;

    public event Action<DefenseItem>? OnDamageReductorAdded, OnDamageReductorRemoved;

    /// <summary>Copies of defence items, the oldest first, whose rounds are counted down.</summary>
    public List<DefenseItem> DamageReductors { get; } = [];

    /// <summary>Full health and no protection, for the next suspect.</summary>
    public void Reset()
    {
        LivingEntity.ResetToMaxHealth();
        Shield.Reset();
        Shield.Active = false;
        DamageReductors.Clear();
    }

    public void AddDamageReductor(DefenseItem item)
    {
        DamageReductors.Add(item);
        Log.Info($"AddDamageReductor type {item.type} name {item.name}");
        OnDamageReductorAdded?.Invoke(item);
    }

    /// <summary>Counts the timed reductors down, after a turn in which the suspect attacked.</summary>
    public void OnRoundFinished()
    {
        for (var i = DamageReductors.Count - 1; i >= 0; i--)
        {
            if (DamageReductors[i].customData is { rounds: >= 1 } timed && --timed.rounds == 0)
                RemoveReductor(i);
        }
    }

    /// <summary>Reductors soften the hit, shields take what is left, and only the rest hurts.</summary>
    public void RecieveDamage(int damage)
    {
        var reduction = SpendReductors(damage, SuspectController.Local.Suspect.type);
        if (reduction > 0)
            ProtectionHud.Play();
        else
            DamageHud.Play();
        AudioManager.PlaySoundEffect(reduction > 0 ? SoundEffects.Blocked : SoundEffects.AnyDamage());

        damage = Math.Max(damage - reduction, 0);
        var shielded = Shield.Valid;
        var absorbed = Math.Min(damage, (int)Shield.Health);
        if (shielded)
            Shield.ReceiveDamage(absorbed);
        if (!shielded || damage > absorbed)
            LivingEntity.ReceiveDamage(damage - absorbed);
    }

    /// <summary>
    /// Newest first. A timed reductor is spent whole, and is the last to be asked if it covers the hit.
    /// </summary>
    int SpendReductors(int damage, string suspectType)
    {
        var reduction = 0;
        for (var i = DamageReductors.Count - 1; i >= 0; i--)
        {
            var rounds = DamageReductors[i].customData.rounds;
            if (rounds is Permanent or >= 1)
                reduction += (int)DamageReductors[i].GetValue(suspectType);
            if (rounds < 1)
                continue;
            RemoveReductor(i);
            if (reduction >= damage)
                break;
        }

        return reduction;
    }

    void RemoveReductor(int index)
    {
        OnDamageReductorRemoved?.Invoke(DamageReductors[index]);
        DamageReductors.RemoveAt(index);
    }
}
