/*
 * Copies the recorded total at creation and on each update instead of adding one, so the next
 * update makes up for a missed one.
 */
using BM.Achievement;

namespace Gloomkin;

/// <summary>Follows the player's count of questions asked.</summary>
public sealed class AskQuestionAC(AskQuestion achievement, AskQuestionAT tracker)
    : AchiementContainer<AskQuestion, AskQuestion.CustomData>(achievement, tracker, Asked)
{
    static uint Asked => DataController.Player.stats.askedQuestionsCount;

    public override void UpdateProgress() => Reach(Asked);
}
