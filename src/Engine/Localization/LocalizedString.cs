namespace Gloomkin.Engine;

/// <summary>An entry of a string table, with its arguments. A label that shows one follows the language.</summary>
public sealed record LocalizedString(string Table, string Key, params object?[] Arguments)
{
    public string Value => Strings.Get(Table, Key, Arguments);

    public override string ToString() => Value;
}
