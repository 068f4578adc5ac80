/*
 * Mirrors the investigation panel's two progress events on the meters, and raises a further event
 * when a bar is full.
 */
namespace Gloomkin;

/// <summary>The human and monster bars, on show while the investigation panel is.</summary>
public sealed class InvestigationBar(ProgressMeter humanBar, ProgressMeter monsterBar) : Component
{
    public static GlobalEvent OnHumanBarFull { get; } = new();

    public static GlobalEvent OnMonsterBarFull { get; } = new();

    protected override void OnCreated()
    {
        InvestigationPanel.OnHumanProgressUpdated.Subscribe(progress => Show(humanBar, progress, OnHumanBarFull));
        InvestigationPanel.OnMonsterProgressUpdated.Subscribe(progress => Show(monsterBar, progress, OnMonsterBarFull));
    }

    static void Show(ProgressMeter bar, float progress, GlobalEvent full)
    {
        bar.Progress = progress;
        // Exact equality works because Evidence turns any sum above 0.9999 into 1 and the panel
        // clamps to 1.
        if (progress == 1)
            full.Raise();
    }
}
