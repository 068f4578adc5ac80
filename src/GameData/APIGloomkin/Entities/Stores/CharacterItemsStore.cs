/*
 * Takes its behaviour from Store and declares no custom fields.
 */
namespace ApiGloomkin.Entities;

/// <summary>Sells playable characters.</summary>
public sealed class CharacterItemsStore : Store<CharacterItemsStore.CustomData>
{
    public sealed class CustomData;
}
