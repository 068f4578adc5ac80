/*
 * Holds one set of layout settings, which CopyFrom reads from a Stack and ApplyTo writes back to
 * one; a node of another kind is skipped without an error.
 */
namespace Gloomkin;

/// <summary>The settings of a row or column. Children are stretched when they are controlled and expanded.</summary>
public sealed class LayoutGroupProperties
{
    public float spacing;
    public Vector2 childAlignment = Anchor.Center;
    public Padding padding;
    public bool childForceExpandWidth, childForceExpandHeight;
    public bool childControlWidth, childControlHeight;
    public bool childScaleWidth, childScaleHeight;

    public void CopyFrom(Node layoutGroup)
    {
        if (layoutGroup is not Stack stack)
            return;

        (spacing, childAlignment, padding) = (stack.Spacing, stack.Alignment, stack.Padding);
        // The stack has a single stretch flag for each axis, so it fills both fields, and ApplyTo
        // gets the same flag back.
        childForceExpandWidth = childControlWidth = stack.StretchWidths;
        childForceExpandHeight = childControlHeight = stack.StretchHeights;
        (childScaleWidth, childScaleHeight) = (stack.ScaleWidths, stack.ScaleHeights);
    }

    public void ApplyTo(Node layoutGroup)
    {
        if (layoutGroup is not Stack stack)
            return;

        (stack.Spacing, stack.Alignment, stack.Padding) = (spacing, childAlignment, padding);
        // Both are needed: expand true with control false gives no stretching.
        stack.StretchWidths = childForceExpandWidth && childControlWidth;
        stack.StretchHeights = childForceExpandHeight && childControlHeight;
        (stack.ScaleWidths, stack.ScaleHeights) = (childScaleWidth, childScaleHeight);
    }
}
