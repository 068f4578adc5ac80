namespace Gloomkin;

/// <summary>A video offer whose parameters are the arguments of its localised label.</summary>
public abstract class LabelledVideoOffer(View view, Button accept, Button decline, Label mainLabel)
    : VideoOffer(view, accept, decline)
{
    public override Task<bool> ShowAsync(bool freezTime, params object[] parammeters)
    {
        mainLabel.Localized = mainLabel.Localized! with { Arguments = parammeters };
        return base.ShowAsync(freezTime, parammeters);
    }
}
