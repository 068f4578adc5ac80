namespace Gloomkin.Tools;

/// <summary>How often each thing was reached. A clean run proves nothing about what is missing here.</summary>
sealed class Coverage
{
    readonly SortedDictionary<string, SortedDictionary<string, int>> groups = [];

    public void Count(string group, string thing)
    {
        groups.TryAdd(group, []);
        groups[group][thing] = groups[group].GetValueOrDefault(thing) + 1;
    }

    /// <summary>Counts the views that the loaded scene shows from now on, and names those that it never does.</summary>
    public void Watch(Node scene)
    {
        groups.TryAdd("Views", []);
        foreach (var view in scene.All<View>().Where(view => view.Name != ""))
        {
            groups["Views"].TryAdd(view.Name, 0);
            view.ShowStarted += () => Count("Views", view.Name);
        }
    }

    public override string ToString() => string.Join('\n', groups.Select(group =>
        $"{group.Key}: {string.Join(", ", group.Value.Select(thing => $"{thing.Key} {thing.Value}"))}"));
}
