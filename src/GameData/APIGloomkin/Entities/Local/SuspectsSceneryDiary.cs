namespace ApiGloomkin.Entities;

/// <summary>The suspects that the diary lists under one scenery.</summary>
public sealed class SuspectsSceneryDiary
{
    public string name;
    public List<string> suspects;
}
