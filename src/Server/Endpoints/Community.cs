/*
 * Builds the leaderboard as one player sees it, and files reports about other players' names. Both
 * answer from the tables and leave the calling Player unchanged.
 */
namespace Gloomkin.Server;

/// <summary>The leaderboard, and reports about the names on it.</summary>
sealed class Community(Leaderboard board, PlayerTable players, ReportTable reports)
{
    public sealed record Complaint(string Type, string Reason, string PlayerId);

    public object Ranking(Player player)
    {
        // The player's own rank is asked for separately, so it is there even when they are below
        // the rows shown. The rows are projected only when the reply is serialised, which Api.Run
        // does inside its transaction.
        var score = new
        {
            name = board.Name,
            type = "score",
            showCount = board.ShowCount,
            customData = new { },
            playerRanking = players.PositionOf(player),
            playerScore = $"{player.Score}",
            rankings = players.Best(board.ShowCount).Select((ranked, index) => new
            {
                position = index + 1,
                username = ranked.Username,
                score = $"{ranked.Score}",
                player = new { id = $"{ranked.Id}", ranked.Username, stats = PlayerView.PublicStats(ranked) },
            }),
        };
        return new { score = new[] { score } };
    }

    public object Report(Player reporter, Complaint complaint)
    {
        if (complaint.Type != "username")
            throw Refusal.NotFound("Report type");

        // An id that is not a number gets the same refusal as one that belongs to nobody.
        var reported = (long.TryParse(complaint.PlayerId, out var id) ? players.Find(id) : null)
            ?? throw Refusal.NotFound("Player");
        reports.Add(reporter, reported, complaint.Reason);
        return new { message = "Player reported" };
    }
}
