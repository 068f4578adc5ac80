/*
 * Shows a reward's picture, name and amount; where a lookup finds no picture or name, the icon or
 * caption keeps what it had.
 */
namespace Gloomkin;

/// <summary>One reward on a loot box's ring.</summary>
public sealed class MultiCircleRingElement(Image icon, Label amount, Label caption) : Component
{
    public Node RectTransform => Node;

    public void Set(Reward reward)
    {
        if (ResourcesLocator.TryGetRewardSprite(reward, out var sprite))
            icon.Drawing = sprite;

        if (ResourcesLocator.TryGetRewardLocalization(reward, out var name))
            caption.Localized = name;

        amount.Text = $"{reward.amount}";
    }
}
