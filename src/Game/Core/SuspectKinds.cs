namespace Gloomkin;

/// <summary>The one distinction that every verdict rests on.</summary>
public static class SuspectKinds
{
    public const string Human = "human";

    extension(Suspect suspect)
    {
        public bool IsMonster => suspect.type != Human;
    }
}
