namespace ApiBrightmoor.Entities;

/// <summary>Content granted to the player.</summary>
public class Reward
{
    public string name, type, contentType;
    public uint amount;

    public Reward Clone() => (Reward)MemberwiseClone();
}
