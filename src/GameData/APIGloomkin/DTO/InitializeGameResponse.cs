namespace ApiGloomkin.DTO;

/// <summary>All that the server keeps about the player.</summary>
public sealed class InitializeGameResponse
{
    public Player player;
    public Player.Inventory inventory;
    public List<Player.Achievement>? achievements;
    public List<Gift>? gifts;
}
