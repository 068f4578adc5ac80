namespace BM.Utils;

/// <summary>Straight, steady moves on game time. A move ends early if its node is destroyed.</summary>
public static class TransformExtensions
{
    public static Task MoveToAsync(this Node transform, Vector2 endPoint, float duration) =>
        transform.MoveToAsync(transform.WorldPosition, endPoint, duration);

    public static async Task MoveToAsync(this Node transform, Vector2 startPoint, Vector2 endPoint, float duration)
    {
        for (var elapsed = 0f; elapsed < duration && !transform.IsDestroyed; await Clock.NextFrame())
        {
            elapsed += Clock.DeltaTime;
            transform.WorldPosition = Vector2.Lerp(startPoint, endPoint, MathF.Min(elapsed / duration, 1));
        }

        if (!transform.IsDestroyed)
            transform.WorldPosition = endPoint;
    }
}
