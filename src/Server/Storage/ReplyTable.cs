namespace Gloomkin.Server;

/// <summary>Each player's latest successful replies, by idempotency key, so that no retry applies twice.</summary>
sealed class ReplyTable(Database database)
{
    const int KeptPerPlayer = 64;

    public sealed record Remembered(byte[] Request, byte[] Body);

    public Remembered? Find(Player player, string key) => database
        .Query(
            $"SELECT request, body FROM replies WHERE player = {player.Id} AND key = {key}",
            row => new Remembered((byte[])row[0], (byte[])row[1]))
        .FirstOrDefault();

    /// <param name="request">The fingerprint of the request that it answers.</param>
    /// <param name="sources">Everyone whose books the reply was made from. It is forgotten when any of them leaves.</param>
    public void Remember(Player player, string key, byte[] request, byte[] reply, IEnumerable<long> sources)
    {
        var id = database.Number($"""
            INSERT INTO replies (player, key, request, body) VALUES ({player.Id}, {key}, {request}, {reply})
            RETURNING id
            """)!.Value;
        foreach (var source in sources.Where(source => source != player.Id))
            database.Execute($"INSERT INTO reply_sources (reply, player) VALUES ({id}, {source})");
        database.Execute($"""
            DELETE FROM replies WHERE id IN
                (SELECT id FROM replies WHERE player = {player.Id} ORDER BY id DESC LIMIT -1 OFFSET {KeptPerPlayer})
            """);
    }
}
