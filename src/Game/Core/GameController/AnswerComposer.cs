/*
 * Picks one answer option for a suspect, then turns it into text. SelectAnswer tries the suspect's
 * own lines first and otherwise draws a kind of answer by weight. BuildAnswer takes the localized
 * text of the chosen option and puts each parameter's value in its numbered slot. Bad data may
 * throw here, and AnswerPhase catches that.
 */
using System.Globalization;

namespace BM.Core;

/// <summary>Chooses what a suspect answers, and fills in the facts that the answer quotes.</summary>
public static class AnswerComposer
{
    /// <param name="suspect">The real record: a disguise changes the body, never what is said.</param>
    public static Answer.Option SelectAnswer(Question question, Answer answer, Suspect suspect)
    {
        // Owners are tried in order, and the first with any option wins: if "special_a" has none
        // and "special_b" has two, one of those two is drawn. Null means that no owner has one.
        Answer.Option? Special(params string[] owners) => owners
            .Select(owner => answer.options.FindAll(option => option.type == $"special_{owner}"))
            .FirstOrDefault(options => options.Count > 0)
            ?.GetRandom();

        if (suspect is { isSpecial: true, SpecialAnswer: true }
            && Special(suspect.answersType, suspect.id, suspect.type) is { } own)
            return own;

        // First throws if the question has no entity for the suspect's type.
        var kinds = question.entities.First(entity => entity.type == suspect.type).answerTypes;
        var kind = kinds.GetRandom([.. kinds.Select(kind => kind.weight)]).answer;
        var owner = suspect.SpecialAnswer ? suspect.answersType : suspect.id;
        // Without a special option for the owner or the type, the choice falls through to options
        // whose type is exactly "special".
        if (kind == "special" && Special(owner, suspect.type) is { } special)
            return special;
        return answer.options.FindAll(option => option.type == kind).GetRandom();
    }

    /// <param name="suspectInfo">Answers a fact about the suspect by its name.</param>
    public static string BuildAnswer(Answer.Option option, Func<string, string> suspectInfo)
    {
        var text = LocalizationController.GetLocalizedQuestion(option.id);
        // The tripled braces yield a literal "{0}", "{1}" and so on, by position in the list. Null
        // parameters leave the text as it is.
        foreach (var (index, parameter) in (option.parameters ?? []).Index())
            text = text.Replace($"{{{index}}}", ValueOf(parameter, suspectInfo));
        return text;
    }

    static string ValueOf(Answer.Option.Parameter parameter, Func<string, string> suspectInfo)
    {
        var value = parameter.type switch
        {
            "suspect" => suspectInfo(parameter.value),
            "random_number" => RandomNumber(parameter.value),
            _ => parameter.value,
        };
        // Conditions run in order on the current value, so one may act on another's response: with
        // "yes" giving "no" and then "no" giving "maybe", "yes" ends as "maybe".
        foreach (var condition in parameter.conditions ?? [])
        {
            if (string.Equals(condition.value, value, StringComparison.OrdinalIgnoreCase))
                value = Localized(condition.responses.GetRandom(), condition.localize);
        }

        return Localized(value, parameter.localize);
    }

    /// <summary>
    /// "3-7" becomes Dice.Range(3, 8). Text without a dash, or with a part that is not an integer,
    /// throws.
    /// </summary>
    static string RandomNumber(string range)
    {
        var bounds = Array.ConvertAll(range.Split('-'), bound => int.Parse(bound, CultureInfo.InvariantCulture));
        return $"{Dice.Range(bounds[0], bounds[1] + 1)}";
    }

    static string Localized(string value, bool localize) =>
        localize ? LocalizationController.GetLocalizedQuestion(value) : value;
}
