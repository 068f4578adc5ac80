namespace Gloomkin.Scene;

/// <summary>The measures of a list's rows.</summary>
/// <param name="Picture">The side of the pinned picture.</param>
/// <param name="TwoTiers">Whether the controls lie below the words rather than beside them.</param>
public sealed record RowShape(float Height, float Picture, bool TwoTiers, float NameSize = 46, float LineSize = 27)
{
    public const float Spacing = 24;

    public static Padding Padding => new(26, 28, 8, 28);

    public static RowShape Item => Theme.Pick<RowShape>(new(160, 164, false), new(280, 164, true, LineSize: 30));

    public static RowShape Character => Theme.Pick<RowShape>(new(180, 184, false, 50, 29), new(400, 290, true, 54, 32));

    public static RowShape Box => Theme.Pick<RowShape>(new(280, 280, true, 56, 32), new(480, 330, true, 48, 32));

    /// <summary>An item of the inventory, which has no controls.</summary>
    public static RowShape Held => new(160, 164, false, LineSize: 30);

    /// <summary>A box or a character of the inventory, which has one button.</summary>
    public static RowShape Usable => Theme.Pick(Character, new(290, 294, true, 48, 30));

    public float HeightOf(int rows) => rows * (Height + Spacing) - Spacing + Padding.Top + Padding.Bottom;
}
