using System.Security.Cryptography;
using System.Text;

namespace Gloomkin.Server;

/// <summary>The only form in which a device's identifier or a token reaches the database.</summary>
static class Credential
{
    // Both are long and random, so a plain hash is enough and can be looked up.
    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
