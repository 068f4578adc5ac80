/*
 * Builds a toast from the achievement's name alone: "x" is the key for the icon and the title,
 * "x_desc" the key for the description.
 */
namespace Gloomkin;

/// <summary>Announces an achievement with a toast.</summary>
public sealed class AchievementNotification : SceneSingleton<AchievementNotification>
{
    public static void Show(AchievementBase achievement) => UINotification.Show(new()
    {
        sprite = ResourcesLocator.AchievementIcons.IconOf(achievement.name),
        title = LocalizationController.GetLocalizedAchievement(achievement.name),
        description = LocalizationController.GetLocalizedAchievement($"{achievement.name}_desc"),
        soundEffect = SoundEffects.RewardSpook,
        notificationType = UINotification.Type.INFO,
    });
}
