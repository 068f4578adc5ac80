namespace ApiBrightmoor.DTO;

/// <summary>The signed-in player.</summary>
public sealed class GetMeResponse<T>
{
    public Player<T> player;
}
