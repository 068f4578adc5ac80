namespace ApiGloomkin.Entities;

/// <summary>The lookup that all keyed tables share.</summary>
static class NamedEntries
{
    public const string Default = "default";

    /// <summary>The first row of that name, else the default row, else none.</summary>
    public static T? EntryFor<T>(this List<T> entries, string name) where T : NamedEntry =>
        entries.Find(entry => entry.name == name) ?? entries.Find(entry => entry.name == Default);
}
