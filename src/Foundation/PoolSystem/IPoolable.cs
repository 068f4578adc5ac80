namespace BM.Pooling;

/// <summary>Something that an <see cref="ObjectPooler{T}"/> keeps for reuse.</summary>
public interface IPoolable
{
    /// <summary>True while it waits in the pool.</summary>
    bool Pooled { get; set; }

    void Show();

    void Hide();

    void SetParent(Node parent);

    bool ShouldSpawn();
}
