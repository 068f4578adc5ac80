/*
 * Waits for the data to load, then fills the container with rows from the first leaderboard and
 * shows the player's rank. Rows keep a reference to this controller and send their reports back
 * through it.
 */
namespace Gloomkin;

/// <summary>The first leaderboard as it stood when the data loaded, and the player's own place on it.</summary>
public sealed class LeaderboardController(
    Label titleLabel, Label scoreLabel, Node container, Func<RankingItem> template) : Component
{
    public Button? leaderboardBtn { get; init; }

    /// <summary>The most rows shown.</summary>
    public required int maxContent { get; init; }

    public void Initialize()
    {
        // Runs once only; a later load would otherwise add the rows a second time.
        DataController.OnDataLoaded.Unsubscribe(Initialize);
        // Needs a first leaderboard with at least one ranking; a null or empty list at either
        // level ends here.
        if (DataController.LeaderboardsRespect is not [{ rankings: [_, ..] } score, ..])
        {
            Log.Error("LeaderboardsRespect is null or empty");
            leaderboardBtn?.Active = false;
            return;
        }

        titleLabel.Localized = new(LocalizedTables.UI, $"leaderboard_{score.name}");
        foreach (var ranking in score.rankings.Take(maxContent))
        {
            var row = template();
            container.Add(row.Node);
            row.SetContent(ranking, this);
        }

        // A player with no place gets a blank label instead of a number.
        scoreLabel.Text = score.playerRanking is { } position ? $"#{position}" : "";
    }

    public Task ReportPlayer(RankingItem row) =>
        PlayerReports.ReportUsername(row.reportButton, row.Item.username, row.Item.player.id);

    protected override void OnCreated() => DataController.OnDataLoaded.Subscribe(Initialize);
}
