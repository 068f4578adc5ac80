namespace BM.SkillSystem;

/// <summary>Ticks the active skills. One that has run out is reported and dropped on the tick after.</summary>
public sealed class SkillManager
{
    readonly List<Skill> ticking = [];

    /// <summary>Raised with the skill's name.</summary>
    public event Action<string>? OnSkillFinished;

    public List<Skill> ActiveSkills { get; } = [];

    public void ActivateSkill(Skill skill)
    {
        skill.Activate();
        ActiveSkills.Add(skill);
    }

    public void UpdateSkills(float deltaTime)
    {
        // A listener may activate a skill meanwhile, so a copy is walked.
        ticking.Clear();
        ticking.AddRange(ActiveSkills);
        foreach (var skill in ticking)
        {
            if (!skill.isSkillActive)
            {
                OnSkillFinished?.Invoke(skill.Name);
                ActiveSkills.Remove(skill);
            }

            skill.UpdateSkill(deltaTime);
        }
    }

    public T? GetActiveSkill<T>() where T : Skill => ActiveSkills.OfType<T>().FirstOrDefault();
}
