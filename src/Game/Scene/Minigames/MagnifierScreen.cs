/*
 * Builds the magnifier's board and wires up its moving parts. The lens and the clue are both
 * children of one track and each gets a component that is given that track, so they move in the
 * same space. MagnifyingGlassPanel receives these components, the gauge and the source of presses;
 * ScuttlingClue then reads the panel to act out the clue.
 */
using BM.UI;

namespace Gloomkin.Scene;

/// <summary>The magnifier's minigame: a lens chases a runaway fingerprint along a strip of paper.</summary>
static class MagnifierScreen
{
    const float LensSize = 196;

    public static MagnifyingGlassPanel Build(Layers layers)
    {
        var playArea = new Node("MagnifyingGlass_PlayArea");
        var presses = playArea.Attach(new SimulateMouseButtonDown());
        var screen = new MinigameBoard(
            layers, "MagnifyingGlass", MagnifyingGlassPanel.ShowSignal, playArea, "magnifier");
        var (gauge, bulb) = Gauge(screen.Board);
        var track = screen.Board.Add(new Node("Track")
        {
            Place = Place.At(Anchor.Left, 22, 0, 146, 700),
            Background = new Trail(),
        });

        var glow = new Image(new Glow(Theme.Lamp)) { Place = Place.Fill(-30) };
        var clue = track.Add(new Node("MagnifyingGlass_MovingObject")
        {
            Place = Place.Sized(104, 104),
            Children = [glow],
        });
        var lens = track.Add(new Node("MagnifyingGlass_ControlBar")
        {
            Place = Place.Sized(LensSize, LensSize),
        });
        // The picture is larger than the lens's node, 280 against 196, and set off-centre, so
        // changing one size means checking the other.
        lens.Add(new Image(Sprite.Load("minigames/lens")) { Place = Place.Around(Anchor.Center, -35, 35, 280, 280) });

        var panel = screen.View.Attach(new MagnifyingGlassPanel(
            screen.Close,
            lens.Attach(new ControlBar(track) { riseSpeed = 330, fallSpeed = 72 }),
            clue.Attach(new MovingObject(track, speed: 130, variationAmount: 190)),
            gauge,
            presses));
        // Has to follow the panel, whose progress and lens it reads each frame. It adds the clue's
        // body after the glow, which is already a child.
        clue.Attach(new ScuttlingClue(panel, glow, bulb));
        return panel;
    }

    static (Image Gauge, Image Bulb) Gauge(Node board)
    {
        var container = board.Add(new Node("MagnifyingGlass_ProgressContainer")
        {
            Place = Place.Right(40, 20, 110, 40),
        });
        var gauge = Kit.Bar(container, Place.Fill(), Theme.Lamp, Anchor.Bottom);
        // The star is returned beside the gauge because ScuttlingClue colours and swells it once
        // the progress is full.
        return (gauge, container.Add(Kit.Icon("star", Place.Around(Anchor.Top, 0, -22, 78, 78))));
    }
}
