/*
 * Supplies Store with an empty CustomData and adds nothing else.
 */
namespace ApiGloomkin.Entities;

/// <summary>Sells investigation items.</summary>
public sealed class InvestigationItemsStore : Store<InvestigationItemsStore.CustomData>
{
    public sealed class CustomData;
}
