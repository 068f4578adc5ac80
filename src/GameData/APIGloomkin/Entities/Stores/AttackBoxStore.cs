namespace ApiGloomkin.Entities;

/// <summary>Sells attack loot boxes.</summary>
public sealed class AttackBoxStore : Store<AttackBoxStore.CustomData>
{
    public sealed class CustomData;
}
