using System.Security.Cryptography;

namespace Gloomkin.Server;

/// <summary>Access tokens. An expired one is kept, since it can still be exchanged for a new one.</summary>
sealed class TokenTable(Database database, BackendOptions options)
{
    const int KeptPerPlayer = 20;

    long Now => options.Time.GetUtcNow().ToUnixTimeMilliseconds();

    public string Issue(Player player)
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        var expires = Now + options.TokenSeconds * 1000L;
        database.Execute(
            $"INSERT INTO tokens (hash, player, expires) VALUES ({Credential.Hash(token)}, {player.Id}, {expires})");
        database.Execute($"""
            DELETE FROM tokens WHERE id IN
                (SELECT id FROM tokens WHERE player = {player.Id} ORDER BY id DESC LIMIT -1 OFFSET {KeptPerPlayer})
            """);
        return token;
    }

    public long OwnerOfLive(string token) =>
        database.Number($"SELECT player FROM tokens WHERE hash = {Credential.Hash(token)} AND expires > {Now}")
        ?? throw Refusal.InvalidToken();

    /// <summary>Ends a token, expired or not, and answers whose it was.</summary>
    public long Retire(string token) =>
        database.Number($"DELETE FROM tokens WHERE hash = {Credential.Hash(token)} RETURNING player")
        ?? throw Refusal.InvalidToken();
}
