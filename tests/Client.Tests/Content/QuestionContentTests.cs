/*
 * Checks the questions, their answers, the QUESTIONS texts and the cast of suspects against one
 * another. A question has an entity for each suspect type, whose weighted answerTypes pick a kind
 * of answer, and the answer record for the same question holds the options of each kind. Gaps
 * looks for breaks in that chain, IsReadable judges what fills a placeholder, and Chance turns the
 * weights into the probabilities that the two balance tests hold to their limits.
 */
using System.Text.Json.Nodes;
using static Gloomkin.Tests.ShippedJson;

namespace Gloomkin.Tests;

/// <summary>Every question can be answered by every suspect, and the answers are fair evidence.</summary>
public sealed class QuestionContentTests
{
    /// <summary>
    /// The suspect attributes that a parameter may name; IsReadable rejects any other.
    /// </summary>
    static readonly string[] attributes =
    [
        "age", "gender", "disguise", "first_name", "second_name", "full_name",
        "fake_name", "fake_second_name", "full_fake_name",
    ];

    // These attributes yield raw English words, which a condition must replace before a player reads them.
    static readonly Dictionary<string, string[]> rawValues = new()
    {
        ["gender"] = ["male", "female"],
        ["disguise"] = ["true", "false"],
    };

    readonly JsonNode[] questions = [.. Records("data/Questions.json")];
    readonly JsonNode[] answers = [.. Records("data/Answers.json")];

    IEnumerable<JsonNode> Options => answers.SelectMany(answer => answer.Each("options"));

    [Fact]
    public void Every_question_has_an_answer_for_whoever_is_asked_and_no_line_is_out_of_reach()
    {
        // Repeats are removed on the question side only, so a question answered by two records
        // fails here. This check must come first, because Gaps uses Single, which throws if an
        // answer record is missing or doubled.
        Assert.Equal(
            questions.Select(question => question.Text("question")).Distinct().Order(),
            answers.Select(answer => answer.Text("question")).Order());
        AssertNoFaults(questions.SelectMany(Gaps));
    }

    /// <summary>
    /// Responses need a text of their own only where the condition has localize set to true.
    /// </summary>
    [Fact]
    public void Every_line_has_its_text_and_no_text_is_left_over() => AssertNoFaults(
        ShippedText.Mismatches("QUESTIONS", [
            .. questions.Select(question => question.Text("question")),
            .. Options.Select(option => option.Text("id")),
            .. Options.SelectMany(option => option.Each("parameters"))
                .SelectMany(parameter => parameter.Each("conditions"))
                .Where(condition => condition.Text("localize") == "true")
                .SelectMany(condition => condition.Each("responses")).Select(response => response.ToString()),
        ]));

    /// <summary>
    /// An option with two parameters needs a text whose placeholders are exactly 0 and 1. The join
    /// skips options without a text, which the test of lines and texts reports.
    /// </summary>
    [Fact]
    public void Every_placeholder_is_filled_with_something_a_player_can_read() => AssertNoFaults([
        .. from option in Options
           join text in ShippedText.In("QUESTIONS") on option.Text("id") equals text.Key
           where !text.Placeholders.SequenceEqual(Enumerable.Range(0, option.Each("parameters").Count()))
           select $"{text} has placeholders that differ from its parameters in data/Answers.json",
        .. from option in Options
           from parameter in option.Each("parameters")
           where !IsReadable(parameter)
           select $"data/Answers.json: {option.Text("id")} cannot show its parameter \"{parameter.Text("value")}\"",
    ]);

    /// <summary>
    /// A human's slip is the kind "alarming" and a monster's is the kind named after its own type.
    /// The rate is the plain average over the questions, each counting the same, and may stray 0.03
    /// from 0.1 for humans or 0.05 from 0.7 for monsters.
    /// </summary>
    [Fact]
    public void Monsters_slip_seven_times_in_ten_and_humans_mislead_once() => AssertNoFaults(
        from type in SuspectTypes()
        let rate = questions.Average(question => Chance(question, type, type == "human" ? "alarming" : type))
        where type == "human" ? rate is < 0.07 or > 0.13 : rate is < 0.65 or > 0.75
        select $"data/Questions.json: {type} sounds like a monster with probability {rate:0.00}");

    /// <summary>
    /// Rates from 0.5 to 0.9 pass with a spread of 0.4, while 0.6 to 0.8 fails: if the questions
    /// caught a monster about equally often, it would hardly matter which one is asked.
    /// </summary>
    [Fact]
    public void The_choice_of_question_matters_for_every_monster() => AssertNoFaults(
        from type in SuspectTypes().Except(["human"])
        let rates = questions.Select(question => Chance(question, type, type))
        where rates.Max() - rates.Min() < 0.3
        select $"data/Questions.json: every question catches out {type} about as often");

    IEnumerable<string> Gaps(JsonNode question)
    {
        var id = question.Text("question");
        var entities = question.Each("entities").ToList();
        var picked = entities.SelectMany(entity => entity.Each("answerTypes")).Select(each => each.Text("answer"));
        // Special suspects bring their own kind of answer, such as special_ followed by their
        // answersType, which no entity has to pick. These kinds are therefore excused below from
        // the complaint about options that are never picked.
        var special = AllSuspects().Where(suspect => suspect.Text("isSpecial") == "true")
            .Select(suspect => $"special_{suspect.Text("answersType")}");
        var written = answers.Single(answer => answer.Text("question") == id)
            .Each("options").Select(option => option.Text("type"));
        return
        [
            .. SuspectTypes().Except(entities.Select(entity => entity.Text("type")))
                .Select(type => $"data/Questions.json: {id} has no entity for {type}"),
            .. picked.Except(written).Select(kind => $"data/Answers.json: {id} has no option of kind {kind}"),
            .. written.Except(picked).Except(special).Select(kind => $"data/Answers.json: {id} never picks {kind}"),
        ];
    }

    /// <summary>
    /// A range such as 1-10 passes, while 10-1, 5 and 1-2-3 do not, since it takes two whole
    /// numbers in rising or equal order. A suspect attribute with raw values needs a condition for
    /// each, so gender must cover both male and female, whereas age needs none. Other parameter
    /// types are accepted as they are.
    /// </summary>
    static bool IsReadable(JsonNode parameter) => (parameter.Text("type"), parameter.Text("value")) switch
    {
        ("random_number", var range) => range.Split('-') is [var low, var high]
            && uint.TryParse(low, out var min) && uint.TryParse(high, out var max) && min <= max,
        ("suspect", var attribute) => attributes.Contains(attribute) && rawValues.GetValueOrDefault(attribute, [])
            .All(raw => parameter.Each("conditions").Any(each => each.Text("value").ToLowerInvariant() == raw)),
        _ => true,
    };

    /// <summary>
    /// The share of the kind's weight in the total: weights of 7 for the kind and 3 for another
    /// give 0.7, and a kind that isn't listed gives 0. First throws if the question has no entity
    /// for the type, a gap that Gaps reports by name.
    /// </summary>
    static double Chance(JsonNode question, string type, string kind)
    {
        var kinds = question.Each("entities").First(entity => entity.Text("type") == type).Each("answerTypes").ToList();
        return kinds.Where(each => each.Text("answer") == kind).Sum(Weight) / kinds.Sum(Weight);

        static double Weight(JsonNode each) => (double)each["weight"]!;
    }
}
