namespace ApiBrightmoor.Entities;

/// <summary>An account, as the sign-in describes it.</summary>
public class PlayerBase
{
    public bool isAdsEnabled;
    public string username;
    public List<Provider> providers;

    /// <summary>A sign-in platform that is linked to the account.</summary>
    public sealed class Provider
    {
        public string name, id;
    }
}
