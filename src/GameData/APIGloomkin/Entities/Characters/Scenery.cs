namespace ApiGloomkin.Entities.Characters;

/// <summary>A place to work in, and the odds of who turns up there.</summary>
public sealed class Scenery : Character<Scenery.Stats, Scenery.CustomData>
{
    public sealed class Stats;

    public sealed class CustomData
    {
        public float disguiseProbability, humanDisguisedAsMonsterProbability, monsterDisguisedAsHumanProbability;
        public List<SuspectTypeWeight> typeWeights;
    }

    public sealed class SuspectTypeWeight
    {
        public string type;
        public uint weight;
    }
}
