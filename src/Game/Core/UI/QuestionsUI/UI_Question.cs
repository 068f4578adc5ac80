/*
 * Shows one question's localised text and hands that question to its panel when clicked.
 */
namespace Gloomkin;

/// <summary>One question that the player can ask.</summary>
public sealed class UI_Question(Label label, Button button) : Component
{
    public Question Question { get; private set; } = null!;

    public QuestionsPanel QuestionsPanel { get; private set; } = null!;

    public void Initialize(QuestionsPanel panel, Question question)
    {
        (QuestionsPanel, Question) = (panel, question);
        label.Localized = new(LocalizedTables.QUESTIONS, question.question);
    }

    /// <summary>
    /// The handler reads the panel and question when clicked, so Initialize must have run by then.
    /// </summary>
    protected override void OnCreated() => button.Clicked += OnClick;

    void OnClick() => QuestionsPanel.SelectQuestion(Question).Forget();
}
