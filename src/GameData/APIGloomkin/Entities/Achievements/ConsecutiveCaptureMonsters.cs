namespace ApiGloomkin.Entities;

/// <summary>Earned by capturing monsters in a row.</summary>
public sealed class ConsecutiveCaptureMonsters : Achievement<ConsecutiveCaptureMonsters.CustomData>
{
    public override uint Amount => customData.amount;

    public sealed class CustomData
    {
        public uint amount;
    }
}
