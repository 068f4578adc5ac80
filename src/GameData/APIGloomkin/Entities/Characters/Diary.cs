namespace ApiGloomkin.Entities.Characters;

/// <summary>The record of the suspects that a player has met.</summary>
public sealed class Diary : Character<Diary.Stats, Diary.CustomData>
{
    public sealed class Stats
    {
        public List<string> suspects;
    }

    public sealed class CustomData;
}
