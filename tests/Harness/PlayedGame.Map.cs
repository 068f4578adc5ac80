namespace Gloomkin.Harness;

public partial class PlayedGame
{
    public bool OwnsScenery(string scenery) =>
        PlayerController.Local.InventoryController.ScenaryInventory.GetSlot(scenery) is not null;

    /// <summary>From the round or the map, opens a scenery's details.</summary>
    public void OpenScenery(string scenery)
    {
        if (!IsOpen("Map"))
            Press("Map Button");
        Press(scenery);
        WaitUntil(() => Shown("Scenery Details") is View { Visibility: Visibility.Visible });
    }

    /// <summary>Closes a scenery's details and the map.</summary>
    public void LeaveMap() => Close("Scenery Details", "Map");

    /// <summary>Buys a scenery if the player's level and balance allow it, and returns to the round.</summary>
    public bool BuyScenery(string scenery, string currency = "dollar")
    {
        var button = currency == "diamond" ? "Scenery Diamonds" : "Scenery Dollars";
        OpenScenery(scenery);
        if (CanPress(button))
        {
            Press(button);
            WaitUntil(() => OwnsScenery(scenery) || CanPress(button));
        }

        LeaveMap();
        return OwnsScenery(scenery);
    }

    /// <summary>Waits for the questions, travels to an owned scenery, and waits for the loading screen to go.</summary>
    public void TravelTo(string scenery)
    {
        WaitForQuestions();
        OpenScenery(scenery);
        Press("Scenery Go");
        WaitUntil(() => DataController.CurrentScenery == scenery && !IsLoading);
    }
}
