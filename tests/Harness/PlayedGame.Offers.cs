namespace Gloomkin.Harness;

public partial class PlayedGame
{
    /// <summary>The offer that is waiting for an answer, if any.</summary>
    public VideoOffer? OpenOffer => Scenes.Root.AllOnScreen<VideoOffer>().FirstOrDefault(offer => offer.IsWaiting);

    public bool IsRevealing => UIRewardAnimator.Instance.ShowingItems;

    /// <summary>Waits for an offer, says yes, and sits through its video.</summary>
    public void AcceptOffer() => AnswerOffer("Accept Offer");

    public void DeclineOffer() => AnswerOffer("Decline Offer");

    /// <summary>Waits for a reward reveal and presses through all of it. Answers how many rewards it showed.</summary>
    public int DismissReveal()
    {
        WaitUntil(() => IsRevealing);
        var shown = 0;
        for (; IsRevealing; shown++)
            Press("Next Reward");
        return shown;
    }

    /// <summary>Thumps the bag of the loot box that is being opened, and waits for the buttons that follow.</summary>
    public void ThumpLootBag()
    {
        Press("Loot Bag");
        WaitUntil(() => CanPress("Close Loot Box"));
    }

    void AnswerOffer(string button)
    {
        WaitUntil(() => CanPress(button) && OpenOffer is not null);
        var offer = OpenOffer!;
        Press(button);
        WaitUntil(() => !offer.IsWaiting);
    }
}
