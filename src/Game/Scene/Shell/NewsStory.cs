namespace Gloomkin.Scene;

/// <summary>One newsreel of data/Newsreels.json. Its headline's key is "newsreel_" and the suspect's id.</summary>
sealed class NewsStory
{
    public string suspect = "", scenery = "";
}
