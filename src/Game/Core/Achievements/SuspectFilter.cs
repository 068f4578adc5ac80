namespace Gloomkin;

/// <summary>How an achievement names its suspects: by their type, or as "monster" for all but humans.</summary>
static class SuspectFilter
{
    public static bool Accepts(string wanted, string type) =>
        wanted == "monster" ? type != SuspectKinds.Human : type == wanted;
}
