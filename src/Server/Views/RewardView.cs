namespace Gloomkin.Server;

/// <summary>Rewards as the wire shows them.</summary>
static class RewardView
{
    /// <summary>Leaves out what the catalogue has dropped since, as an old gift may hold.</summary>
    public static IEnumerable<object> Describe(this Catalogue catalogue, Amounts rewards) =>
        from reward in rewards
        let kind = catalogue.KindOf(reward.Key)
        where kind is not null
        select new { name = reward.Key, type = kind.Type, contentType = kind.ContentType, amount = reward.Value };
}
