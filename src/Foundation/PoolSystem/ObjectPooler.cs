namespace BM.Pooling;

/// <summary>Copies of a template, made ahead of need. It may grow, and never shrinks.</summary>
public sealed class ObjectPooler<T> where T : Component, IPoolable
{
    readonly List<T> POOL = [];
    readonly Func<T> template;
    readonly Node? PARENT_REFERENCE;

    public ObjectPooler(Func<T> template, uint amountToPool, Node? parent = null)
    {
        (this.template, PARENT_REFERENCE) = (template, parent);
        for (var i = 0; i < amountToPool; i++)
            Create();
    }

    public T Create()
    {
        var copy = template();
        copy.Hide();
        if (PARENT_REFERENCE is not null)
            copy.SetParent(PARENT_REFERENCE);
        POOL.Add(copy);
        return copy;
    }

    /// <summary>The first free copy. It stays free until the caller shows it.</summary>
    public T? GetPooledObject(bool increaseOnEmpty) =>
        POOL.Find(copy => copy.Pooled && copy.ShouldSpawn()) ?? (increaseOnEmpty ? Create() : null);
}
