/*
 * Runs a timed effect: Activate starts it, the owner's calls to UpdateSkill count it down, and
 * Finished ends it. Subclasses supply Update and may extend Start and Finished, but must call the
 * base versions, which keep isSkillActive and raise the events.
 */
namespace BM.SkillSystem;

/// <summary>An effect that lasts for some seconds once it is activated.</summary>
public abstract class Skill(float duration, string name)
{
    public event Action? OnStart, OnFinished;

    /// <summary>Raised on each tick with the time that was left before it.</summary>
    public event Action<float>? OnUpdate;

    public bool isSkillActive { get; private set; }

    public float duration { get; private set; } = duration;

    public float remainingTime { get; private set; }

    public string Name { get; set; } = name;

    public void Activate()
    {
        Start();
        // A duration of zero or less starts and finishes within this one call, without a tick.
        if (duration > 0)
            remainingTime = duration;
        else
            Finished();
    }

    public void UpdateSkill(float deltaTime)
    {
        if (!isSkillActive)
            return;

        OnUpdate?.Invoke(remainingTime);
        Update(remainingTime);
        // Listeners get the time before the subtraction: a duration of 1 with ticks of 0.4 reports
        // about 1, 0.6 and 0.2, then finishes.
        remainingTime -= deltaTime;
        if (remainingTime <= 0)
            Finished();
    }

    /// <summary>
    /// Later activations use the new duration too. An idle skill is not started by this.
    /// </summary>
    public void UpdateRemainingTime(float newDuration) => duration = remainingTime = newDuration;

    /// <summary>Answers whether the name changed.</summary>
    public virtual bool UpdateName(string name)
    {
        var changed = name != Name;
        Name = name;
        return changed;
    }

    public virtual void Start()
    {
        isSkillActive = true;
        OnStart?.Invoke();
    }

    public abstract void Update(float remainingTime);

    public virtual void Finished()
    {
        isSkillActive = false;
        OnFinished?.Invoke();
    }
}
