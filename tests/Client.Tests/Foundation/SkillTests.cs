using BM.SkillSystem;

namespace Gloomkin.Tests;

public sealed class SkillTests
{
    [Theory]
    [InlineData(1f, "start | 1.0 | 0.6 | 0.2 end | dropped")]
    [InlineData(0f, "start end | dropped | | |")]
    public void A_skill_ends_on_the_tick_that_uses_it_up_and_is_dropped_on_the_next(float seconds, string expected)
    {
        List<string> story = [];
        var (manager, skill) = (new SkillManager(), new Idle(seconds));
        skill.OnStart += () => story.Add("start");
        skill.OnUpdate += left => story.Add($"{left:0.0}");
        skill.OnFinished += () => story.Add("end");
        manager.OnSkillFinished += _ => story.Add("dropped");

        manager.ActivateSkill(skill);
        for (var tick = 0; tick < 4; tick++)
        {
            story.Add("|");
            manager.UpdateSkills(0.4f);
        }

        Assert.Equal(expected, string.Join(' ', story));
        Assert.Empty(manager.ActiveSkills);
    }

    sealed class Idle(float seconds) : Skill(seconds, "idle")
    {
        public override void Update(float remainingTime)
        {
        }
    }
}
