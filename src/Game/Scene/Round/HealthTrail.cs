namespace Gloomkin.Scene;

/// <summary>The gold stretch that lingers where health has just been, so that the size of a hit can be seen.</summary>
sealed class HealthTrail(Image fill, Image trail) : Component
{
    const float DrainPerSecond = 0.3f;

    public static void AddBehind(Image fill)
    {
        var trail = fill.Parent!.Add(new Image(new Gloss(Theme.Lamp)) { Place = fill.Place, RoundEnd = fill.RoundEnd });
        trail.MoveToFirst();
        trail.Attach(new HealthTrail(fill, trail));
    }

    protected override void LateUpdate(float dt) =>
        trail.FillAmount = MathF.Max(fill.FillAmount, trail.FillAmount - DrainPerSecond * dt);
}
