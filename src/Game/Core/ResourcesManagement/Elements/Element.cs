namespace Gloomkin;

/// <summary>A row of a content table.</summary>
public abstract class Element(string id)
{
    public string ID { get; private set; } = id;

    public void SetID(string id) => ID = id;
}
