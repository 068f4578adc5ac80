namespace Gloomkin;

/// <summary>Offers to stop an escape: for its parameter, a price in diamonds, or failing those for a video.</summary>
public sealed class StopSuspectEscape(OfferParts parts, Label mainLabel, Node diamondObj, Node adObj)
    : VideoOffer(parts)
{
    Price price = null!;
    bool isEnoughDiamonds;

    public override Task<bool> ShowAsync(bool freezTime, params object[] parammeters)
    {
        price = (Price)parammeters[0];
        isEnoughDiamonds = price.Amount <= PlayerController.Local.StatsController.Diamond.Amount;
        (diamondObj.Active, adObj.Active) = (isEnoughDiamonds, !isEnoughDiamonds);
        if (isEnoughDiamonds)
            mainLabel.Text = $"x{price.Amount}";

        return base.ShowAsync(freezTime, parammeters);
    }

    protected override void OkAction()
    {
        if (!isEnoughDiamonds)
        {
            base.OkAction();
            return;
        }

        PlayerController.Local.Charge([price]);
        Answer(true);
    }
}
