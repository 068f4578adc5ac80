namespace Gloomkin.Engine;

/// <summary>
/// A component that lives for the whole process, on a node that <see cref="Node.SurvivesLoads"/>. The first one becomes
/// the instance; the copy that a reloaded scene brings destroys itself.
/// </summary>
public abstract class ProcessService<T> : Component where T : ProcessService<T>
{
    public static T Instance => Singleton<T>.Instance;

    protected sealed override void OnCreated()
    {
        if (Singleton<T>.Current is null)
            Singleton<T>.Current = (T)this;
        else
            Node.Destroy();
    }
}
