namespace Gloomkin;

/// <summary>A row for each drawing in content/art/suspects.</summary>
public sealed class SuspectsDB(Func<string, SuspectController> build) : ResourcesDB<SuspectElement>(
    ContentFiles.Names("art/suspects", ".svg").Select(id => new SuspectElement(id, () => build(id))));
