/*
 * Turns rings of pieces about their centre in every Update, and on request runs a sequence of two
 * phases. Setting startSequence makes the next idle Update move the central object to
 * finalPosition; the rings then grow while the rotation speed changes. Subclasses only describe
 * their rings through CreateRings, which OnCreated calls once, so its inputs must be set by then.
 */
namespace Gloomkin;

/// <summary>Fixed pieces on turning rings. Once told to start, the centre moves, and then the rings grow.</summary>
public abstract class SelfDrivenRings(Node? centralObject) : Component
{
    Ring[] rings = [];
    Vector2 initialPosition;
    float transitionProgress, radiusRotationProgress;
    bool isMoving, isAnimatingRadiusAndRotation;

    /// <summary>
    /// Update clears it on starting. If set during a run, it waits and starts another when that run
    /// ends.
    /// </summary>
    public bool startSequence { get; set; }

    /// <summary>In degrees a second.</summary>
    public float rotationSpeed { get; set; }

    public float initialRotationSpeed { get; init; }

    public float finalRotationSpeed { get; init; }

    public Vector2 finalPosition { get; init; }

    public float transitionDuration { get; init; } = 1;

    public float radiusRotationTransitionDuration { get; init; } = 1;

    public Curve movementCurve { get; init; } = Ease.Linear;

    public Curve radiusRotationCurve { get; init; } = Ease.Linear;

    protected virtual bool AllowsEmptyRings => false;

    protected abstract Ring[] CreateRings();

    protected override void OnCreated() => rings = CreateRings();

    protected override void Update(float dt)
    {
        if (centralObject is null || Array.Exists(rings, ring => ring.IsEmpty))
        {
            Log.Error("Asegúrate de asignar el objeto central y los objetos a distribuir.");
            // A missing centre stops the frame even where empty rings are allowed, since the code
            // below moves it.
            if (centralObject is null || !AllowsEmptyRings)
                return;
        }

        if (startSequence && !isMoving && !isAnimatingRadiusAndRotation)
            (isMoving, startSequence, initialPosition, transitionProgress) = (true, false, centralObject.Position, 0);

        if (isMoving)
        {
            var share = Advance(ref transitionProgress, dt / transitionDuration, movementCurve);
            centralObject.Position = Vector2.Lerp(initialPosition, finalPosition, share);
            // This tests the progress, not the share, because a curve may reach 1 before its time
            // is up. Growth then takes its first step in this same frame.
            if (transitionProgress >= 1)
                (isMoving, isAnimatingRadiusAndRotation, radiusRotationProgress) = (false, true, 0);
        }

        if (isAnimatingRadiusAndRotation)
        {
            var step = dt / radiusRotationTransitionDuration;
            var growth = Advance(ref radiusRotationProgress, step, radiusRotationCurve);
            foreach (var ring in rings)
                ring.Grow(growth);
            // Overwrites any speed set from outside while the rings grow; the last value stays
            // afterwards.
            rotationSpeed = float.Lerp(initialRotationSpeed, finalRotationSpeed, growth);
            isAnimatingRadiusAndRotation = radiusRotationProgress < 1;
        }

        // Runs after growth, so the pieces take the new radius at once, and also turns the rings
        // before any sequence starts.
        foreach (var ring in rings)
            ring.Turn(rotationSpeed * dt);
    }

    /// <summary>
    /// Stores the plain progress, capped at 1, and returns the curve's value for it, clamped so
    /// that overshoot is cut off.
    /// </summary>
    static float Advance(ref float progress, float step, Curve curve) =>
        Math.Clamp(curve(progress = MathF.Min(1, progress + step)), 0, 1);

    /// <summary>A circle and the pieces on it.</summary>
    protected sealed class Ring(Node[] items, float radius, float from, float to, float startingAngle, bool clockwise)
    {
        readonly CircleSettings circle =
            new() { initialRadius = radius, currentAngle = startingAngle, clockwise = clockwise };

        public bool IsEmpty => items.Length == 0;

        /// <summary>
        /// Reads between fixed ends, so frame rate does not change the path. With a radius of 50,
        /// growing from 0 to 200, a first share of 0.1 takes the ring from 50 to 20.
        /// </summary>
        public void Grow(float share) => circle.initialRadius = float.Lerp(from, to, share);

        public void Turn(float degrees)
        {
            circle.Turn(degrees);
            for (var i = 0; i < items.Length; i++)
                items[i].Position = circle.PlaceOf(i, items.Length);
        }
    }
}
