namespace Gloomkin;

/// <summary>The signals that switch the round's views. Each hides the others.</summary>
public static class RoundSignals
{
    public static readonly Signal Questions = Interactive("Questions"), Answer = Interactive("Answer");
    public static readonly Signal Research = Interactive("Research"), Combat = Interactive("Combat");
    public static readonly Signal ReleaseResult = Interactive("ReleaseResult"), Exit = Interactive("Exit");

    static Signal Interactive(string name) => new("Interactive", name);
}
