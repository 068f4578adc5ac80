namespace Gloomkin.Engine;

/// <summary>A component of which a scene has one, reached through <see cref="Instance"/> once it is created.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    public static T Instance => Singleton<T>.Instance;

    protected override void OnCreated() => Singleton<T>.Current = (T)this;
}
