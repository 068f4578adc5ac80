using System.Globalization;

namespace Gloomkin.Tools;

/// <summary>The "--name value" pairs and bare "--name" switches that follow a verb.</summary>
sealed class VerbOptions(string[] args)
{
    readonly List<string> unread = [.. args];

    /// <summary>Whether every argument has been read, and made sense. Ask after reading them all.</summary>
    public bool AreUnderstood => unread.Count == 0;

    public bool Has(string name) => unread.Remove(name);

    public T Get<T>(string name, T otherwise) where T : IParsable<T>
    {
        var at = unread.IndexOf(name);
        if (at < 0 || !T.TryParse(unread.ElementAtOrDefault(at + 1), CultureInfo.InvariantCulture, out var value))
            return otherwise;

        unread.RemoveRange(at, 2);
        return value;
    }
}
