namespace Gloomkin;

/// <summary>Says whose turn it is, with a notice and with the colour behind the item bar.</summary>
public sealed class TurnIndicator(
    Image inventorybackground,
    Color playerTurnColor,
    Color suspectTurnColor,
    View playerNotice,
    View suspectNotice)
{
    public void ShowPlayerTurn() => Show(playerNotice, playerTurnColor);

    public void ShowSuspectTurn() => Show(suspectNotice, suspectTurnColor);

    public void Clear()
    {
        playerNotice.Hide();
        suspectNotice.Hide();
        inventorybackground.Color = Color.Clear;
    }

    void Show(View notice, Color color)
    {
        Clear();
        notice.Show();
        inventorybackground.Color = color;
    }
}
