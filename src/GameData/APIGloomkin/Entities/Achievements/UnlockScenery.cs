/*
 * Fixes Amount at 1, since the data names one scenery and no count.
 */
namespace ApiGloomkin.Entities;

/// <summary>Earned by unlocking a scenery.</summary>
public sealed class UnlockScenery : Achievement<UnlockScenery.CustomData>
{
    public override uint Amount => 1;

    public sealed class CustomData
    {
        public string scenery;
    }
}
