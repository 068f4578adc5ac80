using BM.UI;

namespace Gloomkin;

/// <summary>An offer whose price is a rewarded video. Quitting the game declines it.</summary>
public abstract class VideoOffer : OverlayPanel
{
    protected VideoOffer(OfferParts parts) : base(parts.View, parts.Accept, parts.Decline) =>
        negativeButtonDelay = parts.DeclineDelay;

    /// <summary>Waits for any other offer to be answered first.</summary>
    public override async Task<bool> ShowAsync(bool freezTime, params object[] parammeters)
    {
        if (IsWaiting)
            return false;

        using var turn = await Overlays.Instance.Turn.WaitAsync();
        return await base.ShowAsync(freezTime, parammeters);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Application.Quitting.Subscribe(Decline);
    }

    protected override void OkAction() => WatchAsync().Forget();

    async Task WatchAsync()
    {
        var paid = false;
        try
        {
            paid = await AdsController.ShowRewarded();
        }
        finally
        {
            // Both buttons are dead by now, so even a failure must answer.
            Answer(paid);
        }
    }
}
