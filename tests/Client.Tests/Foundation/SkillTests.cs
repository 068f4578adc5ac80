/*
 * Runs timed skills through a SkillManager by hand-fed ticks and compares the order of their
 * events with a written story. The first test joins the skill's own events and the manager's into
 * one list, so a change in their order fails it. The second binds a skill to a Mirror view and
 * destroys the view halfway. Idle supplies a skill whose own update does nothing, so only the
 * countdown is measured.
 */
using BM.SkillSystem;

namespace Gloomkin.Tests;

public sealed class SkillTests
{
    /// <summary>
    /// A tick reports the time left before taking its 0.4 off: 1.0, 0.6, 0.2, and the third tick
    /// goes below zero and ends the skill. A skill of 0 seconds ends during activation, before any
    /// tick, yet is still dropped only by the first one.
    /// </summary>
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

    [Fact]
    public void A_view_that_is_destroyed_hears_no_more_of_its_skill_which_runs_on()
    {
        using var host = new SteppedHost();
        var view = host.Load(canvas => canvas.Add(new Node()).Attach(new Mirror()));
        var (manager, skill) = (new SkillManager(), new Idle(1));
        view.Initialize(skill);
        manager.ActivateSkill(skill);

        view.Node.Destroy();
        host.Step();
        manager.UpdateSkills(0.4f);

        // Neither "update" nor "deactivate" may arrive after the destruction, while the countdown
        // below still shows one tick taken: 1 - 0.4 = 0.6.
        Assert.Equal(["activate"], view.Heard);
        Assert.Equal(0.6f, skill.remainingTime, tolerance: 1e-6f);
    }

    sealed class Mirror : UISkill
    {
        public List<string> Heard { get; } = [];

        protected override void OnActivate() => Heard.Add("activate");

        protected override void OnUpdate(float remainingTime) => Heard.Add("update");

        protected override void OnDeActivate() => Heard.Add("deactivate");
    }

    sealed class Idle(float seconds) : Skill(seconds, "idle")
    {
        public override void Update(float remainingTime)
        {
        }
    }
}
