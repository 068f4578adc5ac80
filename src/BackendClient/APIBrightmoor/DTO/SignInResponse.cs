namespace ApiBrightmoor.DTO;

/// <summary>The account that was signed in to, and its token.</summary>
public sealed class SignInResponse
{
    public PlayerBase player;
    public string accessToken, catalogReference;
}
