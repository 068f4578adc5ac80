namespace Gloomkin;

/// <summary>A video offer whose parameters are the arguments of its localised label.</summary>
public abstract class LabelledVideoOffer(OfferParts parts, Label mainLabel) : VideoOffer(parts)
{
    public override Task<bool> ShowAsync(bool freezTime, params object[] parammeters)
    {
        mainLabel.Localized = mainLabel.Localized! with { Arguments = parammeters };
        return base.ShowAsync(freezTime, parammeters);
    }
}
