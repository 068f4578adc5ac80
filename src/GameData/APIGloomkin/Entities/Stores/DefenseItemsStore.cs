/*
 * Relies on Store entirely, with a CustomData that has no fields.
 */
namespace ApiGloomkin.Entities;

/// <summary>Sells defence items.</summary>
public sealed class DefenseItemsStore : Store<DefenseItemsStore.CustomData>
{
    public sealed class CustomData;
}
