namespace ApiGloomkin.Entities;

/// <summary>Sells sceneries.</summary>
public sealed class SceneriesStore : Store<List<SceneriesStore.SceneryConditions>>
{
    /// <summary>The level from which a scenery can be bought.</summary>
    public sealed class SceneryConditions
    {
        public string bundle;
        public uint playerLevel;
    }
}
