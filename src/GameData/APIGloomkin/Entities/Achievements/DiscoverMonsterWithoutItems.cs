namespace ApiGloomkin.Entities;

/// <summary>Earned by unmasking a monster without an investigation item.</summary>
public sealed class DiscoverMonsterWithoutItems : Achievement<DiscoverMonsterWithoutItems.CustomData>
{
    public override uint Amount => 1;

    public sealed class CustomData;
}
