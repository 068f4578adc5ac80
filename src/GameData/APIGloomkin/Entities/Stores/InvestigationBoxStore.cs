namespace ApiGloomkin.Entities;

/// <summary>Sells investigation loot boxes.</summary>
public sealed class InvestigationBoxStore : Store<InvestigationBoxStore.CustomData>
{
    public sealed class CustomData;
}
