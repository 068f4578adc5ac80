namespace Gloomkin;

/// <summary>The template of a character's hands.</summary>
public sealed class CharacterHandElement(string id, Func<PlayerHands> template) : Element(id)
{
    public Func<PlayerHands> Template => template;
}
