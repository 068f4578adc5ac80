namespace Gloomkin;

/// <summary>The suspect on the stage: who it is, whose body it wears, and what it is doing.</summary>
public sealed class SuspectController(
    SuspectAnimatorController animatorController,
    AudioSource voiceAudioSource,
    LivingEntity livingEntity) : Component
{
    // Made before the controller and therefore destroyed after it, when Local is none.
    readonly Farewell farewell = new();

    /// <summary>The suspect that was initialised last.</summary>
    public static SuspectController Local => Singleton<SuspectController>.Instance;

    public static GlobalEvent OnSpawned { get; } = new();

    public static new GlobalEvent OnDestroyed { get; } = new();

    public SuspectAnimatorController AnimatorController => animatorController;

    /// <summary>Plays both its steps and its voice.</summary>
    public AudioSource VoiceAudioSource => voiceAudioSource;

    public LivingEntity LivingEntity => livingEntity;

    public required string idleAnimationName { get; init; }

    public required string enterAnimationName { get; init; }

    public required string exitAnimationName { get; init; }

    public required Tween DefeatHumanAnimation { get; init; }

    public required Tween DefeatMonsterAnimation { get; init; }

    /// <summary>Who it really is, which decides the verdict, the fight and the answers.</summary>
    public Suspect Suspect { get; private set; } = null!;

    /// <summary>Whose body and voice it has.</summary>
    public Suspect FakeSuspect { get; private set; } = null!;

    public bool WearingACostume => Suspect.id != FakeSuspect.id;

    public uint Stars => Suspect.stars;

    public StateMachine<SuspectState> StateMachine { get; } = new();

    public SuspectEnterState EnterState => field ??= new(this);

    public SuspectIdleState IdleState => field ??= new(this);

    public SuspectAnswerState SuspectAnswerState => field ??= new(this);

    public SuspectAttackState AttackState => field ??= new(this);

    public SuspectRecieveDamageState DamageState => field ??= new(this);

    public SuspectExitState ExitState => field ??= new(this);

    public void Initialize(Suspect suspect, Suspect fakeSuspect)
    {
        Singleton<SuspectController>.Current = this;
        (Suspect, FakeSuspect) = (suspect, fakeSuspect);
        animatorController.Initialize();
        Idle();
        livingEntity.Initialize(suspect.health);
        OnSpawned.Raise();
        voiceAudioSource.Loop = true;
    }

    public void Idle()
    {
        if (StateMachine.CurrentState != IdleState)
            StateMachine.ChangeState(IdleState);
    }

    /// <summary>Walks to the centre, and completes on arrival.</summary>
    public Task EnterToScene() => Walk(EnterState);

    /// <summary>Walks off to the right, and completes when it is gone.</summary>
    public Task ExitScene() => Walk(ExitState);

    public void DealDamage(int damage)
    {
        livingEntity.ReceiveDamage(damage);
        StateMachine.ChangeState(DamageState);
    }

    public void AttackPlayer()
    {
        StateMachine.ChangeState(AttackState);
        PlayerController.Local.RecieveDamage((int)Suspect.damage);
    }

    /// <summary>Empty before the suspect has been given its records.</summary>
    public string GetSuspectInfo(string? attribute) =>
        Suspect is null ? "" : new SuspectFacts(Suspect, FakeSuspect, DataController.Suspects!)[attribute];

    /// <summary>Another of the scenery's suspects, of the gender that the body on show has.</summary>
    public Suspect GetFakeGenderSuspect(Suspect real, Suspect fake) =>
        new SuspectFacts(real, fake, DataController.Suspects!).GetFakeGenderSuspect();

    protected override void OnCreated() => Node.Attach(farewell);

    protected override void Update(float dt) => StateMachine.Update(dt);

    protected override void FixedUpdate(float dt) => StateMachine.FixedUpdate(dt);

    protected override void LateUpdate(float dt) => StateMachine.LateUpdate(dt);

    Task Walk(SuspectWalkState walk)
    {
        var arrived = new TaskCompletionSource();
        walk.OnCompleted += () => arrived.TrySetResult();
        StateMachine.ChangeState(walk);
        return arrived.Task;
    }

    sealed class Farewell : Component
    {
        protected override void OnDestroyed() => SuspectController.OnDestroyed.Raise();
    }
}
