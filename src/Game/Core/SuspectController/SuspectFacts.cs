namespace Gloomkin;

/// <summary>The facts about a suspect that an answer may quote.</summary>
/// <param name="cast">The scenery's suspects, from whom false names are borrowed.</param>
public sealed class SuspectFacts(Suspect real, Suspect fake, List<Suspect> cast)
{
    public string this[string? attribute] => attribute switch
    {
        "age" => $"{real.age}",
        "gender" => real.gender,
        "disguise" => $"{real.id != fake.id}",
        "first_name" => real.firstName,
        "second_name" => real.secondName,
        "full_name" => FullName(real),
        "fake_name" => GetFakeGenderSuspect().firstName,
        "fake_second_name" => GetFakeGenderSuspect().secondName,
        "full_fake_name" => FullName(GetFakeGenderSuspect()),
        _ => null,
    } ?? "";

    static string FullName(Suspect suspect) =>
        string.IsNullOrEmpty(suspect.secondName) ? suspect.firstName : $"{suspect.firstName} {suspect.secondName}";

    /// <summary>Somebody else whose name would suit the body on show.</summary>
    public Suspect GetFakeGenderSuspect()
    {
        var others = cast.FindAll(other =>
            other is { isActive: true, isSpecial: false } && other.id != fake.id && other.gender == fake.gender);
        if (others.Count > 0)
            return others.GetRandom();
        Log.Error($"[SuspectController] Nobody can lend a false name to {fake.id}");
        return fake;
    }
}
