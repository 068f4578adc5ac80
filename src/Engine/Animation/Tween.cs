namespace Gloomkin.Engine;

/// <summary>An animation of a fixed length that plays forwards or backwards, on real time.</summary>
/// <param name="apply">Sets whatever is animated from the eased progress.</param>
public sealed class Tween(float seconds, Action<float> apply) : Component
{
    int direction;

    /// <summary>Raised when it reaches the end that it was playing towards.</summary>
    public event Action? Finished;

    /// <summary>In seconds.</summary>
    public float AnimationTime { get; set; } = seconds;

    public Curve Curve { get; init; } = Ease.Linear;

    public bool Loops { get; init; }

    public bool PlaysOnStart { get; init; }

    public bool IsPlaying => direction != 0;

    public float Progress { get; private set; }

    /// <summary>Attaches to a node a tween of its pose, which overshoots a little unless given another curve.</summary>
    public static Tween OfPose(Node node, Pose from, Pose to, float seconds, Curve? curve = null, bool loops = false) =>
        node.Attach(new Tween(seconds, t => node.Pose = Pose.Lerp(from, to, t))
        {
            Curve = curve ?? Ease.OutBack,
            Loops = loops,
        });

    /// <summary>Plays it from the start.</summary>
    public void Play()
    {
        direction = 1;
        Seek(0);
    }

    /// <summary>Plays on to the end from where it is.</summary>
    public void PlayForwards() => direction = 1;

    /// <summary>Plays back to the start from where it is.</summary>
    public void PlayBackwards() => direction = -1;

    public void Stop() => direction = 0;

    /// <summary>Stops it and shows its start.</summary>
    public void Reset()
    {
        Stop();
        Seek(0);
    }

    protected override void OnStarted()
    {
        if (PlaysOnStart)
            Play();
    }

    protected override void Update(float dt)
    {
        if (direction == 0)
            return;

        var next = Progress + direction * (AnimationTime > 0 ? Clock.UnscaledDeltaTime / AnimationTime : 1);
        if (Loops)
        {
            Seek(next - MathF.Floor(next));
            return;
        }

        Seek(Math.Clamp(next, 0, 1));
        if (Progress == (direction > 0 ? 1 : 0))
        {
            direction = 0;
            Finished?.Invoke();
        }
    }

    void Seek(float progress) => apply(Curve(Progress = progress));
}
