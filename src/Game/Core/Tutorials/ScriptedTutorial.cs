namespace Gloomkin;

/// <summary>The words in which a tutorial's script is written. Each one appends steps.</summary>
public abstract class ScriptedTutorial : TutorialController
{
    protected const bool On = true, Off = false;

    protected static Button Slot(InventoryPanel bar, string itemName) =>
        (bar.FindSlot(itemName) as UIInventorySlot)?.UseButton
        ?? throw new InvalidOperationException($"The player has no {itemName} for a tutorial.");

    protected void Open()
    {
        Buttons(Off);
        Overlay(On);
    }

    /// <summary>For a moment at which the player could be pressing something: not a frame goes unguarded.</summary>
    protected void Interrupt()
    {
        Overlay(On);
        Buttons(Off);
    }

    protected void Close()
    {
        PopupOut();
        Buttons(On);
        Overlay(Off);
    }

    protected void Say(params string[] sentences) =>
        Steps.AddRange(sentences.Select(sentence => new ShowSentenceStep(sentence, this)));

    /// <summary>Says a sentence while the object of that name is highlighted.</summary>
    protected void PointAt(string name, string sentence)
    {
        Steps.Add(new HighlightObjectState(name, On, this));
        Say(sentence);
        Steps.Add(new HighlightObjectState(name, Off, this));
    }

    /// <summary>Points at a button, which stays off meanwhile.</summary>
    protected void PointAtButton(string name, string sentence)
    {
        Switch(name, Off);
        PointAt(name, sentence);
        Switch(name, On);
    }

    /// <summary>Points at a button, and after the sentence leaves the player nothing else to click.</summary>
    protected void HaveClicked(Button button, string sentence)
    {
        Steps.AddRange(new SetUIButtonInteractuableStep(button, Off, this), new HighlightObjectState(button, On, this));
        Say(sentence);
        PopupOut();
        Steps.AddRange(
            new SetUIButtonInteractuableStep(button, On, this),
            new ClickButtonStep(button, this),
            new HighlightObjectState(button, Off, this));
    }

    protected void Switch(string button, bool on) => Steps.Add(new SetUIButtonInteractuableStep(button, on, this));

    protected void Buttons(bool on) => Steps.Add(new SetAllButtonsInteractionStep(on, this));

    protected void Overlay(bool on) => Steps.Add(new SetOverlayStateStep(this, on, waitAnimation: true));

    protected void PopupOut() => Steps.Add(new HidePopupStep(this));

    protected void InvestigationPanel(bool on) => Steps.Add(new SetInvestigationPanelInteractuable(on, this));

    protected void CombatPanel(bool on) => Steps.Add(new SetCombatPanelInteractuable(on, this));
}
