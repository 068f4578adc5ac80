namespace Gloomkin;

/// <summary>The places on the stage between which a suspect walks.</summary>
public enum ScenePoint
{
    LEFT_OUTSIDE,
    CENTER,
    RIGHT_OUTSIDE,
}
