using System.Text.Json;

namespace Gloomkin.Server;

/// <summary>The gifts not yet opened.</summary>
sealed class GiftTable(Database database)
{
    /// <summary>What shows of a gift before it is opened. The signature names a sender who is no player.</summary>
    public sealed record Label(long Id, long? SenderId, string? Signature);

    public void Add(Player recipient, Player? sender, string? signature, Amounts contents) => database.Execute($"""
        INSERT INTO gifts (recipient, sender, signature, contents)
        VALUES ({recipient.Id}, {sender?.Id}, {signature}, {JsonSerializer.Serialize(contents, Json.Strict)})
        """);

    public List<Label> WaitingFor(Player player) => database.Query(
        $"SELECT id, sender, signature FROM gifts WHERE recipient = {player.Id} ORDER BY id",
        row => new Label(row.GetInt64(0), row[1] as long?, row[2] as string));

    /// <summary>Removes the gift and answers its contents, or null when the player has no such gift.</summary>
    public Amounts? Take(Player player, long id) => database.Query(
        $"DELETE FROM gifts WHERE id = {id} AND recipient = {player.Id} RETURNING contents",
        row => JsonSerializer.Deserialize<Amounts>(row.GetString(0), Json.Strict)).FirstOrDefault();
}
