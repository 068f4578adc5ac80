namespace ApiGloomkin.Entities;

/// <summary>Sells defence loot boxes.</summary>
public sealed class DefenseBoxStore : Store<DefenseBoxStore.CustomData>
{
    public sealed class CustomData;
}
