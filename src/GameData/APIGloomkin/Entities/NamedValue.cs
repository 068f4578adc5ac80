namespace ApiGloomkin.Entities;

/// <summary>A keyed row that holds one number.</summary>
public abstract class NamedValue : NamedEntry
{
    public uint value;
}
