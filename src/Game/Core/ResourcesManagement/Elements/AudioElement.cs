namespace Gloomkin;

/// <summary>A sound and its id.</summary>
public sealed class AudioElement(string id, AudioClip clip) : Element(id)
{
    public AudioClip Clip => clip;
}
