namespace ApiGloomkin.DTO;

/// <summary>The suspects of the scenery that was asked for.</summary>
public sealed class GetSceneryDataResponse
{
    public List<ScenerySuspets>? scenery_suspects;
}
