namespace Gloomkin.Server;

/// <summary>The two currencies, which the rules know by name.</summary>
static class Currency
{
    public const string Dollar = "dollar";
    public const string Diamond = "diamond";
}
