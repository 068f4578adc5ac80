namespace Gloomkin;

/// <summary>Lists the game's languages, each under its own name, and follows the one in use.</summary>
public sealed class LanguageSelector(Dropdown dropDown) : Component
{
    public const string LOADING_MSG = "Loading...", NO_LOCALE_AVAILABLE_MSG = "No Locales Available";

    protected override void OnStarted() => Initialize().Forget();

    async Task Initialize()
    {
        dropDown.Changed += OnSelected;
        (dropDown.Options, dropDown.Interactable) = ([LOADING_MSG], false);
        await LocalizationController.Initialize();
        if (Locales.Available.Count == 0)
        {
            dropDown.Options = [NO_LOCALE_AVAILABLE_MSG];
            return;
        }

        (dropDown.Options, dropDown.Interactable) = ([.. Locales.Available.Select(locale => locale.NativeName)], true);
        Mark(Locales.Selected);
        Locales.Changed.Subscribe(Mark);
    }

    // The choice is the player's own: it need not be marked again.
    void OnSelected(int index)
    {
        Locales.Changed.Unsubscribe(Mark);
        Locales.Selected = Locales.Available[index];
        Locales.Changed.Subscribe(Mark);
    }

    void Mark(Locale locale) => dropDown.SetValueWithoutNotify(Locales.Available.ToList().IndexOf(locale));
}
