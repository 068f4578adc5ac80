namespace Gloomkin.Server;

/// <summary>How often a suspect of so many stars bolts from a long fight, and the price of stopping it.</summary>
sealed record Escape(uint Stars, double Probability, uint Diamonds)
{
    public Price Price => new(Currency.Diamond, Diamonds);
}
