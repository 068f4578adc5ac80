namespace ApiGloomkin.Entities;

/// <summary>Earned by using an item on a type of suspect.</summary>
public sealed class UseItem : Achievement<UseItem.CustomData>
{
    public override uint Amount => 1;

    public sealed class CustomData
    {
        public string item, suspectType;
    }
}
