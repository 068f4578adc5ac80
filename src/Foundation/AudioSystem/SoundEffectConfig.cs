namespace Gloomkin;

/// <summary>One effect, and how many copies of it are made ahead.</summary>
public sealed record SoundEffectConfig(string id, SoundTemplate poolableAudio, ushort poolCapacity);
