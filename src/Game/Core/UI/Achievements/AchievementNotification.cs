/*
 * Turns an achievement into a toast, with its name as the key for icon and title, and the name
 * plus "_desc" for the description.
 */
namespace Gloomkin;

/// <summary>Announces an achievement with a toast.</summary>
public sealed class AchievementNotification : SceneSingleton<AchievementNotification>
{
    public static void Show(AchievementBase achievement)
    {
        ResourcesLocator.AchievementIcons.TryGetElement(achievement.name, out var picture, useLogs: true);
        // With no picture the sprite is null, and the toast still goes out.
        UINotification.Show(new()
        {
            sprite = picture?.Icon,
            title = LocalizationController.GetLocalizedAchievement(achievement.name),
            description = LocalizationController.GetLocalizedAchievement($"{achievement.name}_desc"),
            soundEffect = SoundEffects.RewardSpook,
            notificationType = UINotification.Type.INFO,
        });
    }
}
