namespace ApiGloomkin.Entities;

/// <summary>The experience that each level takes.</summary>
public sealed class PlayerLevelUpConfig : GameData<PlayerLevelUpConfig.Value>
{
    public sealed class Value
    {
        public List<uint> xpToNextLevel;
    }
}
