/*
 * Reuses the scene's one alert: Show writes the text, picks the buttons and returns the alert, so
 * that callbacks and captions can be chained onto it. A press runs that button's callback and
 * hides the view. Hiding drops the callbacks, while captions stay until they are written again.
 */
namespace BM.UI;

/// <summary>A text with up to two buttons, whose callbacks serve one showing.</summary>
public sealed class UIAlert(
    Button okButton, Button cancelButton, Label okButtonText, Label cancelButtonText, Label text, View uIView)
    : SceneSingleton<UIAlert>
{
    Action? lastOkCallback, lastCancelCallback;

    public static UIAlert Show(string text, PopupType popupType) => Instance.Open(text, popupType);

    public static UIAlert OK_Callback(Action action)
    {
        Instance.lastOkCallback = action;
        return Instance;
    }

    public static UIAlert CancelCallback(Action action)
    {
        Instance.lastCancelCallback = action;
        return Instance;
    }

    public UIAlert SetOK_Text(string text) => Write(okButtonText, text);

    public UIAlert SetCancelText(string text) => Write(cancelButtonText, text);

    protected override void OnCreated()
    {
        base.OnCreated();
        // A press clears just its own callback; without this the other button's would survive into
        // the next showing.
        uIView.Hidden += () => lastOkCallback = lastCancelCallback = null;
        okButton.Clicked += () => Close(ref lastOkCallback);
        cancelButton.Clicked += () => Close(ref lastCancelCallback);
    }

    UIAlert Open(string message, PopupType popupType)
    {
        text.Text = message;
        // NO_OPTION leaves neither button, SINGLE_OPTION just OK, and DOBLE_OPTION both.
        okButton.Active = popupType != PopupType.NO_OPTION;
        cancelButton.Active = popupType == PopupType.DOBLE_OPTION;
        uIView.Show();
        return this;
    }

    UIAlert Write(Label label, string value)
    {
        label.Text = value;
        return this;
    }

    void Close(ref Action? callback)
    {
        callback?.Invoke();
        callback = null;
        uIView.Hide();
    }
}
