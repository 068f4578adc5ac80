namespace Gloomkin.Scene;

/// <summary>Keeps the popup off what is highlighted. It takes the first free seat, and moves only if it must.</summary>
sealed class PopupSeating(TutorDesk desk, FadeImage dimmer, Place[] seats) : Component
{
    Place[] preferred = [];
    Tween glide = null!;
    Vector2 cameFrom;

    protected override void OnCreated()
    {
        glide = Node.Attach(new Tween(0.25f, t => Node.Pose = Pose.Rest with { Offset = cameFrom * (1 - t) })
        {
            Curve = Ease.OutBack,
        });
        desk.Sit(seats[0]);

        // The seat that suits a suspect is in front of the goods on a shelf.
        TutorialManager.OnTutorialStarting.Subscribe(tutorial =>
            preferred = tutorial is ShopTutorial ? [.. Enumerable.Reverse(seats)] : seats);
        desk.Popup.OnActiveStateChanged += shown =>
        {
            if (shown)
                TakeFreeSeat();
        };
    }

    protected override void LateUpdate(float dt)
    {
        if (!TutorialPopup.Active || IsFree(Node.Place))
            return;

        var before = Area(Node.Place).Min;
        TakeFreeSeat();
        cameFrom = before - Area(Node.Place).Min;
        glide.Play();
    }

    void TakeFreeSeat()
    {
        foreach (var seat in preferred)
        {
            if (!IsFree(seat))
                continue;
            desk.Sit(seat);
            return;
        }
    }

    bool IsFree(Place seat) => !dimmer.HighlightsAnythingIn(Area(seat).Transformed(Node.Parent!.ToScreen));

    Rect Area(Place seat) =>
        new(Node.Parent!.Size * seat.AnchorMin + seat.Position - seat.Size * seat.Pivot, seat.Size);
}
