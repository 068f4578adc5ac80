/*
 * Links the button to the skill manager: the view's activation request starts the skill, and each
 * frame's Update passes the elapsed time on to it.
 */
namespace Gloomkin;

/// <summary>Runs the double-dollars power-up.</summary>
public sealed class PlayerPowerUpsController(UIDoubleDollars doubleDollars) : Component
{
    public SkillManager PowerUpsManager { get; } = new();

    /// <summary>
    /// The duration is in seconds, so 1800 is half an hour.
    /// </summary>
    public DoubleDollarsSkill DoubleCoinsSkill { get; } = new(1800, "DoubleCoinsSkill");

    public void RequestUsePowerUp(Skill skill) => PowerUpsManager.ActivateSkill(skill);

    protected override void OnCreated()
    {
        doubleDollars.Initialize(DoubleCoinsSkill);
        doubleDollars.OnRequestActivation += RequestUsePowerUp;
    }

    protected override void Update(float dt) => PowerUpsManager.UpdateSkills(dt);
}
