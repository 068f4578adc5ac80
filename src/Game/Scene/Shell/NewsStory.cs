namespace Gloomkin.Scene;

/// <summary>One newsreel of data/Newsreels.json. Its headline is the interface's text "newsreel_" and the suspect's id.</summary>
sealed class NewsStory
{
    public string suspect = "", scenery = "";
}
