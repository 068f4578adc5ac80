namespace ApiGloomkin.Entities;

/// <summary>A row of a table that is keyed by suspect type or by scenery.</summary>
public abstract class NamedEntry
{
    public string name;
}
