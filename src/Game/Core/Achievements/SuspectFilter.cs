namespace Gloomkin;

/// <summary>How an achievement names the suspects that count: by their type, or as "monster" for all but humans.</summary>
static class SuspectFilter
{
    public static bool Accepts(string wanted, string type) =>
        wanted == "monster" ? type != SuspectKinds.Human : type == wanted;
}
