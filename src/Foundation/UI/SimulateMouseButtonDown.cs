namespace BM.UI;

/// <summary>Turns each press on its node into a pulse that one reader can take during that frame's updates.</summary>
public sealed class SimulateMouseButtonDown : Component
{
    bool isButtonDown, buttonDownProcessed;

    public bool SimulateGetMouseButtonDown()
    {
        if (!isButtonDown || buttonDownProcessed)
            return false;

        buttonDownProcessed = true;
        return true;
    }

    protected override void OnCreated()
    {
        Node.BlocksInput = true;
        Node.PointerDown += () => (isButtonDown, buttonDownProcessed) = (true, false);
    }

    // Late, so that a reader sees the press whichever of the two is updated first.
    protected override void LateUpdate(float dt) => isButtonDown = false;
}
