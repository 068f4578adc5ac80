/*
 * Lets any code reach the scene's floating text without holding a reference to it.
 */
namespace Gloomkin;

/// <summary>The scene's little elements.</summary>
public sealed class LittleElements(LilTextElement tmpLilElement) : SceneSingleton<LittleElements>
{
    readonly LilTextElement tmpLilElement = tmpLilElement;

    public static LilTextElement LilTextElement => Instance.tmpLilElement;
}
