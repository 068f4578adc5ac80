/*
 * Adds only an empty CustomData; the rest comes from Store.
 */
namespace ApiGloomkin.Entities;

/// <summary>Sells attack items.</summary>
public sealed class AttackItemsStore : Store<AttackItemsStore.CustomData>
{
    public sealed class CustomData;
}
