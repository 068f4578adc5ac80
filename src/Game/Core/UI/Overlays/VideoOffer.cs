using BM.UI;

namespace Gloomkin;

/// <summary>An offer whose price is a rewarded video. Quitting the game declines it.</summary>
public abstract class VideoOffer(View view, Button accept, Button decline) : OverlayPanel(view, accept, decline)
{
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
