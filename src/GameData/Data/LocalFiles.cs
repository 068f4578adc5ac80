namespace Gloomkin;

/// <summary>The data files that ship with the game.</summary>
public static class LocalFiles
{
    public const string QUESTIONS = "Questions";
    public const string ANSWERS = "Answers";
    public const string SUSPECTS_DIARY = "SuspectsDiary";
}
