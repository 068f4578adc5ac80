using System.Text.Json;

namespace Gloomkin.Server;

/// <summary>The players: their books as one document, beside the columns that they are looked up by.</summary>
sealed class PlayerTable(Database database)
{
    /// <summary>Everyone whose books have been loaded since this was last cleared.</summary>
    public HashSet<long> Loaded { get; } = [];

    public Player Get(long id) => Find(id) ?? throw new InvalidOperationException($"Player {id} is missing.");

    public Player? Find(long id) => Load($"SELECT id, books FROM players WHERE id = {id}").FirstOrDefault();

    public Player? FindByDevice(string deviceId) =>
        Load($"SELECT id, books FROM players WHERE device_hash = {Credential.Hash(deviceId)}").FirstOrDefault();

    public Player? FindByUsername(string username) =>
        Load($"SELECT id, books FROM players WHERE username_key = {KeyOf(username)}").FirstOrDefault();

    /// <summary>Of two equal scores, the older account ranks higher.</summary>
    public List<Player> Best(uint count) =>
        Load($"SELECT id, books FROM players ORDER BY score DESC, id LIMIT {count}");

    /// <summary>Those with at least the player's score, less those of the same score who joined later.</summary>
    /// <remarks>Each count adds the blocks of the numbers above one's own, those that differ first at a bit that
    /// is clear in one's own, so that it looks up at most one block for each bit, however many play. The cross
    /// joins keep the bits outermost, where the planner would otherwise walk every block of the score.</remarks>
    public long PositionOf(Player player) => database.Number($"""
        SELECT (SELECT total(players) FROM bits CROSS JOIN rank_blocks AS block
                    ON block.score = -1 AND block.bit = bits.bit AND block.prefix = ({player.Score} >> bits.bit) | 1
                    WHERE ({player.Score} >> bits.bit) & 1 = 0)
             - (SELECT total(players) FROM bits CROSS JOIN rank_blocks AS block
                    ON block.score = {player.Score} AND block.bit = bits.bit
                        AND block.prefix = ({player.Id} >> bits.bit) | 1
                    WHERE ({player.Id} >> bits.bit) & 1 = 0)
        """)!.Value;

    public void Add(Player player, string deviceId) => player.Id = database.Number($"""
        INSERT INTO players (device_hash, username_key, score, books)
        VALUES ({Credential.Hash(deviceId)}, {KeyOf(player.Username)}, {player.Score}, {BooksOf(player)})
        RETURNING id
        """)!.Value;

    public void Save(Player player) => database.Execute($"""
        UPDATE players SET username_key = {KeyOf(player.Username)}, score = {player.Score}, books = {BooksOf(player)}
        WHERE id = {player.Id}
        """);

    /// <summary>Their rows in every other table go with them, and no copy is left behind in the journal.</summary>
    public void Delete(Player player)
    {
        database.Execute($"DELETE FROM players WHERE id = {player.Id}");
        database.ScrubJournalAfterCommit();
    }

    List<Player> Load(FormattableString sql) => database.Query(sql, row =>
    {
        var player = JsonSerializer.Deserialize<Player>(row.GetString(1), Json.Strict)!;
        player.Id = row.GetInt64(0);
        Loaded.Add(player.Id);
        return player;
    });

    // SQLite's own case folding knows only ASCII.
    static string KeyOf(string username) => username.ToUpperInvariant();

    static string BooksOf(Player player) => JsonSerializer.Serialize(player, Json.Strict);
}
