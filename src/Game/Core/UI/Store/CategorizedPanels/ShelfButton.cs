namespace Gloomkin;

/// <summary>The way to one kind of item of one category. It pictures what is there, and counts what is held.</summary>
public sealed record ShelfButton(Button Button, Image Icon, HeldCount Count)
{
    public void Stock(ItemKind kind, string category)
    {
        var items = kind.ItemsFor(category);

        // A shelf of several things keeps its kind's sign: any one of them might be just what the player lacks.
        if (items is [var only] && ResourcesLocator.TryGetItemSprite(only, out var sprite))
            Icon.Drawing = sprite;
        Count.Follow(kind.Held, items.Select(item => item.name));
    }
}
