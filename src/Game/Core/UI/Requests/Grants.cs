namespace Gloomkin;

/// <summary>What a gift or a code brings.</summary>
static class Grants
{
    /// <summary>Completes when the player has been shown every reward.</summary>
    public static Task Receive(List<Reward>? rewards, bool removesAds)
    {
        if (removesAds)
            DataController.Instance.RemoveAds();
        return PlayerController.Local.RecieveRewardsAsync(rewards ?? [], animated: true);
    }
}
