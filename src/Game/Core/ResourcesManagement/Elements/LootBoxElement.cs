/*
 * Holds a function instead of a finished bag, so a bag is made when Template is called.
 */
namespace Gloomkin;

/// <summary>A loot box's bag.</summary>
public sealed class LootBoxElement(string id, Func<MultiCircleRingElements> template) : Element(id)
{
    public Func<MultiCircleRingElements> Template => template;
}
