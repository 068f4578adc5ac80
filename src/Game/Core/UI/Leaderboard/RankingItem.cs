/*
 * Shows one ranking and lets the player report whoever is on it. SetContent has to run before the
 * report button is pressed, since the click handler passes this row to the controller stored
 * there.
 */
namespace Gloomkin;

/// <summary>One player on the leaderboard. The player's own row has a colour of its own.</summary>
public sealed class RankingItem(
    Label positionLabel, Label usernameLabel, Label scoreLabel, Image characterImage, Image statsImage) : Component
{
    /// <summary>Raised with its position when it has been filled.</summary>
    public event Action<uint>? OnRanked;

    public required Button reportButton { get; init; }

    public required Color playerColort { get; init; }

    public required Color meColor { get; init; }

    public Ranking<Player.Stats> Item { get; private set; } = null!;

    public LeaderboardController BaseController { get; private set; } = null!;

    public void SetContent(Ranking<Player.Stats> ranking, LeaderboardController controller)
    {
        (Item, BaseController) = (ranking, controller);
        positionLabel.Text = $"{ranking.position}";
        usernameLabel.Text = ranking.username;
        scoreLabel.Text = ranking.score;
        // The own row is recognised by username, not by id.
        statsImage.Color = ranking.username == DataController.Player.username ? meColor : playerColort;
        // A ranking without a player or stats hands over null instead of throwing on the way.
        characterImage.ShowCharacter(ranking.player?.stats?.character);
        OnRanked?.Invoke(ranking.position);
    }

    /// <summary>
    /// BaseController is read at the click, not here, so hooking the button before SetContent is
    /// fine.
    /// </summary>
    protected override void OnCreated() => reportButton.Clicked += () => BaseController.ReportPlayer(this).Forget();
}
