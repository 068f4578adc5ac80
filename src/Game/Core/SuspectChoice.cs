namespace Gloomkin;

/// <summary>Draws who walks in next, and whose body it wears, by a scenery's weights.</summary>
public sealed class SuspectChoice(Scenery scenery, List<Suspect> suspects)
{
    /// <summary>Special suspects are never disguised; the body of one without a disguise is its own.</summary>
    public (Suspect Real, Suspect Fake) Draw()
    {
        var real = GetRandomSuspect();
        var disguised = !real.isSpecial && Dice.Value <= scenery.customData.disguiseProbability;
        return (real, (disguised ? GetRandomFakeSuspect(real) : null) ?? real);
    }

    public Suspect GetRandomSuspect()
    {
        var type = PickType(scenery.customData.typeWeights);
        var active = suspects.FindAll(suspect => suspect.isActive);
        if (active.FindAll(suspect => suspect.type == type) is [_, ..] candidates)
            return candidates.GetRandom();
        Log.Error($"[SceneController] {scenery.name} has no suspect of type {type}");
        return active.GetRandom();
    }

    /// <summary>None, when the scenery has nobody suitable to imitate.</summary>
    public Suspect? GetRandomFakeSuspect(Suspect real)
    {
        var odds = scenery.customData;
        var asMonster = real.IsMonster
            ? Dice.Value > odds.monsterDisguisedAsHumanProbability
            : Dice.Value <= odds.humanDisguisedAsMonsterProbability;
        var type = asMonster
            ? PickType(odds.typeWeights.FindAll(entry => entry.type != SuspectKinds.Human))
            : SuspectKinds.Human;
        var bodies = suspects.FindAll(body =>
            body is { isActive: true, isSpecial: false } && body.type == type && body.id != real.id);
        if (bodies.Count > 0)
            return bodies.GetRandom();
        Log.Error($"[SceneController] {scenery.name} has no disguise of type {type} for {real.id}");
        return null;
    }

    static string? PickType(List<Scenery.SuspectTypeWeight> types) =>
        types.Count == 0 ? null : types.GetRandom([.. types.Select(type => type.weight)]).type;
}
