namespace Gloomkin.Scene;

/// <summary>The scene's planes, from the back to the front.</summary>
public sealed class Layers
{
    public Layers(Canvas canvas)
    {
        Canvas = canvas;
        Node Next(string name) => canvas.Add(new Node(name));
        Stage = Next("Stage");
        Round = Next("Round");
        Hud = Next("Hud");
        Minigames = Next("Minigames");
        Screens = Next("Screens");
        Wallet = Next("Wallet");
        Dialogs = Next("Dialogs");
        Overlays = Next("Overlays");
        Tutorial = Next("Tutorial");
        Loading = Next("Loading");
        Gates = Next("Gates");
        Toasts = Next("Toasts");
    }

    public Canvas Canvas { get; }

    /// <summary>The backdrop, the suspect, the hands and their effects.</summary>
    public Node Stage { get; }

    /// <summary>The panels of the round's phases.</summary>
    public Node Round { get; }

    /// <summary>The profile and the navigation.</summary>
    public Node Hud { get; }

    public Node Minigames { get; }

    /// <summary>The case files that cover the round, and those that open from them.</summary>
    public Node Screens { get; }

    /// <summary>The balances, which stay in sight over a screen.</summary>
    public Node Wallet { get; }

    /// <summary>What opens over a screen and can be dismissed: descriptions and forms.</summary>
    public Node Dialogs { get; }

    /// <summary>What must be seen through: offers, loot boxes and the reward reveal.</summary>
    public Node Overlays { get; }

    public Node Tutorial { get; }

    public Node Loading { get; }

    /// <summary>The terms and the forced update, which stop everything.</summary>
    public Node Gates { get; }

    public Node Toasts { get; }
}
