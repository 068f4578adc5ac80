namespace BM.Utils;

/// <summary>A data asset of which a run has one. It is made, and so reads its content, when first asked for.</summary>
public abstract class SOSingleton<T> where T : class, new()
{
    static readonly PerRun<T> instance = new(() => new T());

    public static T Instance => instance.Value;
}
