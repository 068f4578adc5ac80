/*
 * Copies its rows into a list once, at construction, and answers each lookup by scanning that
 * list.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gloomkin;

/// <summary>A table of art, sounds or templates, reached by id.</summary>
public abstract class ResourcesDB<T>(IEnumerable<T> rows) where T : Element
{
    protected readonly List<T> elements = [.. rows];

    public IReadOnlyList<T> Elements => elements;

    public bool TryGetElement(string? id, [NotNullWhen(true)] out T? element, bool useLogs = true)
    {
        // The first match wins, so a later row with the same id is out of reach.
        element = elements.Find(row => row.ID == id);
        if (element is null && useLogs)
            Log.Error($"item with id {id} not found");
        return element is not null;
    }
}
