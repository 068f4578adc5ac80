namespace Gloomkin.Server;

/// <summary>Each player's latest successful replies, by idempotency key, so that no retry applies twice.</summary>
sealed class ReplyTable(Database database)
{
    const int KeptPerPlayer = 64;

    public byte[]? Find(Player player, string key) => database
        .Query($"SELECT body FROM replies WHERE player = {player.Id} AND key = {key}", row => (byte[])row[0])
        .FirstOrDefault();

    public void Remember(Player player, string key, byte[] reply)
    {
        database.Execute($"INSERT INTO replies (player, key, body) VALUES ({player.Id}, {key}, {reply})");
        database.Execute($"""
            DELETE FROM replies WHERE id IN
                (SELECT id FROM replies WHERE player = {player.Id} ORDER BY id DESC LIMIT -1 OFFSET {KeptPerPlayer})
            """);
    }
}
