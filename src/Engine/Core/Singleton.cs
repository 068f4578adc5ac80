/*
 * Keeps one reference per run inside a box, because a PerRun value is made once and cannot be
 * reassigned, while the box's content can change or be null.
 */
using System.Runtime.CompilerServices;

namespace Gloomkin.Engine;

/// <summary>Backs a static <c>Instance</c>. A destroyed node or component counts as none.</summary>
public static class Singleton<T> where T : class
{
    static readonly PerRun<StrongBox<T?>> Holder = new(() => new());

    public static T? Current
    {
        get
        {
            var holder = Holder.Value;
            // Forgetting the destroyed element here also releases the reference to it.
            if (holder.Value is Element { IsDestroyed: true })
                holder.Value = null;
            return holder.Value;
        }
        set => Holder.Value.Value = value;
    }

    public static T Instance => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name} yet.");
}
