namespace Gloomkin;

/// <summary>What each copy of an effect plays, and how loudly.</summary>
public sealed record SoundTemplate(string clip, float volume)
{
    public PoolableAudio Build()
    {
        var node = new Node(clip);
        var source = node.Attach(new AudioSource { Clip = AudioClip.Load(clip), Volume = volume });
        return node.Attach(new PoolableAudio(source));
    }
}
