/*
 * Sets the player's dollar booster to 2 on starting and back to 1 on finishing.
 */
namespace Gloomkin;

/// <summary>While it runs, caught monsters drop twice the dollars.</summary>
public sealed class DoubleDollarsSkill(float duration, string name) : Skill(duration, name)
{
    /// <summary>
    /// Looked up at each use, because StatsController.Initialize replaces the currency object.
    /// </summary>
    static GameplayCurrency Dollar => PlayerController.Local.StatsController.Dollar;

    public override void Start()
    {
        base.Start();
        Dollar.Booster = 2;
    }

    public override void Update(float remainingTime)
    {
    }

    public override void Finished()
    {
        Dollar.Booster = 1;
        base.Finished();
    }
}
