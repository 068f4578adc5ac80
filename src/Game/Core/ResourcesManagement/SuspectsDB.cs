namespace Gloomkin;

/// <summary>The template of a suspect's body.</summary>
public sealed class SuspectElement(string id, Func<SuspectController> template) : Element(id)
{
    public Func<SuspectController> Template => template;
}

/// <summary>A row for each drawing in content/art/suspects.</summary>
public sealed class SuspectsDB(Func<string, SuspectController> build) : ResourcesDB<SuspectElement>(
    ContentFiles.Names("art/suspects", ".svg").Select(id => new SuspectElement(id, () => build(id))));
