namespace Gloomkin;

/// <summary>A few sentences over a shop, which stays open beneath them.</summary>
public abstract class ShopTutorial(params string[] sentences) : ScriptedTutorial
{
    public override void Initialize()
    {
        Interrupt();
        Say(sentences);
        Close();
    }
}
