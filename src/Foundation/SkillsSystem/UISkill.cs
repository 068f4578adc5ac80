namespace BM.SkillSystem;

/// <summary>Shows one skill, and passes on the player's wish to activate it.</summary>
public abstract class UISkill : Component
{
    /// <summary>Minutes and seconds.</summary>
    public const string TIME_FORMAT = "{0:00}:{1:00}";

    public event Action<Skill>? OnRequestActivation;

    public Skill? Skill { get; private set; }

    public void Initialize(Skill skill)
    {
        Skill = skill;
        skill.OnStart += OnActivate;
        skill.OnUpdate += OnUpdate;
        skill.OnFinished += OnDeActivate;
    }

    /// <summary>The owner decides whether the skill is activated.</summary>
    public void RequestActivation() => OnRequestActivation?.Invoke(Skill!);

    public void SetActive(bool value) => Node.Active = value;

    protected abstract void OnActivate();

    protected abstract void OnUpdate(float remainingTime);

    protected abstract void OnDeActivate();

    protected override void OnDestroyed() => StopListening();

    void StopListening()
    {
        Skill?.OnStart -= OnActivate;
        Skill?.OnUpdate -= OnUpdate;
        Skill?.OnFinished -= OnDeActivate;
    }
}
