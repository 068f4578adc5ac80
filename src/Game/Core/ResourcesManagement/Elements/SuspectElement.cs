namespace Gloomkin;

/// <summary>The template of a suspect's body.</summary>
public sealed class SuspectElement(string id, Func<SuspectController> template) : Element(id)
{
    public Func<SuspectController> Template => template;
}
