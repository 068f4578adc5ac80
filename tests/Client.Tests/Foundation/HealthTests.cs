/*
 * Damages and heals a LivingEntity and checks both the events it raises and the health bar that
 * follows it. The bar sets the fill of an image to health divided by maximum and glides there in
 * half a second, so waiting 0.25 seconds lands halfway. The constructor gives the entity its
 * health before the bar is bound to it.
 */
using BM.HealthSystem;

namespace Gloomkin.Tests;

public sealed class HealthTests : IDisposable
{
    readonly SteppedHost host = new();
    readonly LivingEntity entity = new();
    readonly Image fill = new();
    readonly SimpleUIHealthbar bar;

    public HealthTests()
    {
        entity.Initialize(100);
        bar = host.Load(canvas => canvas.Add(fill).Attach(new SimpleUIHealthbar(fill)));
        bar.SetEntity(entity);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Health_is_clamped_and_the_dead_take_no_damage_until_healed()
    {
        List<string> story = [];
        entity.OnDamageReceived += (from, to) => story.Add($"hurt {from}>{to}");
        entity.OnHealed += (from, to) => story.Add($"healed {from}>{to}");
        entity.OnDeathStateUpdate += dead => story.Add($"dead {dead}");

        entity.Heal(5);
        entity.ReceiveDamage(0);
        entity.ReceiveDamage(130);
        entity.ReceiveDamage(1);
        entity.Heal(int.MaxValue);
        entity.ReceiveDamage(1);

        // Healing at full health and hurting the dead raise nothing, but damage of 0 still reports
        // 100>100. Damage of 130 stops at 0 and the huge heal stops at 100.
        Assert.Equal(["hurt 100>100", "hurt 100>0", "dead True", "healed 0>100", "hurt 100>99"], story);
    }

    [Fact]
    public void The_bar_glides_and_a_second_change_takes_over_from_its_own_old_value()
    {
        entity.ReceiveDamage(40);
        host.Wait(0.25f);
        // Halfway from 1 to 0.6.
        Assert.Equal(0.8, fill.FillAmount, tolerance: 0.02);

        entity.ReceiveDamage(40);
        host.Wait(0.25f);
        // The new glide starts from 0.6, where the first was heading, and not from the 0.8 it had
        // reached. Halfway to 0.2 is 0.4.
        Assert.Equal(0.4, fill.FillAmount, tolerance: 0.02);

        host.Wait(0.3f);
        Assert.Equal(0.2f, fill.FillAmount);

        entity.UpdateMaxHealth(50, sendEvents: true);
        host.Wait(0.6f);
        // The health of 20 is kept, and 20 of 50 is 0.4.
        Assert.Equal(0.4f, fill.FillAmount);
    }

    [Theory]
    [InlineData(30u, 1f)]
    [InlineData(0u, 0f)]
    public void A_rebound_bar_shows_nothing_more_of_its_old_entity(uint maxHealth, float shown)
    {
        var next = new LivingEntity();
        next.Initialize(maxHealth);
        entity.ReceiveDamage(50);

        // Binding happens while the glide for the old entity is still due, and that glide must not
        // move the fill afterwards.
        bar.SetEntity(next);
        entity.ReceiveDamage(10);
        host.Wait(1);

        Assert.Equal(shown, fill.FillAmount);
    }

    [Fact]
    public void A_maximum_of_nothing_empties_the_bar_at_once_and_a_running_glide_goes_on()
    {
        entity.ReceiveDamage(100);
        host.Step();
        entity.UpdateMaxHealth(0, sendEvents: true);
        Assert.Equal(0, fill.FillAmount);

        host.Wait(0.25f);
        // The running glide writes its own value over the zero, about 0.5 at half time, and then
        // ends at 0.
        Assert.InRange(fill.FillAmount, 0.3f, 0.6f);
        host.Wait(0.3f);
        Assert.Equal(0, fill.FillAmount);
    }
}
