namespace BM.MapSystem;

/// <summary>Pans and zooms the map's camera within the picture. It heeds only what reaches its own node.</summary>
public sealed class CameraMovement(Camera cam, Node mapRenderer) : Component
{
    /// <summary>The scroll axis moves by half a unit for each notch of the wheel.</summary>
    const float AxisPerNotch = 0.5f;

    const long NoFinger = long.MinValue;

    Vector2 lastPanPosition, minCameraPosition, maxCameraPosition;
    (Vector2 First, Vector2 Second) lastZoomPositions;
    long panFingerId = NoFinger;
    bool wasZoomingLastFrame, mouseHoldsMap;

    /// <summary>World units for a drag across the whole view.</summary>
    public float mousePanSpeed { get; init; } = 1;

    public float touchPanSpeed { get; init; } = 1;

    public bool invertedMousePanning { get; init; }

    public bool invertedTouchPanning { get; init; }

    public float zoomSpeedTouch { get; init; } = 0.1f;

    public float zoomSpeedMouse { get; init; } = 0.5f;

    public float zoomMin { get; init; } = 1.5f;

    public float zoomMax { get; private set; }

    /// <summary>How far the view may pass the picture's right and top edges.</summary>
    public Vector2 extraPadding { get; init; } = Vector2.One;

    public bool ShouldMove { get; private set; } = true;

    Vector2 Extents => mapRenderer.Size * mapRenderer.Scale / 2;

    /// <summary>Finds the widest view that the picture fills, and zooms out to it.</summary>
    public void CalculateMaxZoom() => cam.OrthographicSize = zoomMax = MathF.Min(Extents.Y, Extents.X / cam.Aspect);

    public void SetInteractuable() => ShouldMove = true;

    public void SetNoInteractuable() => ShouldMove = false;

    protected override void OnStarted() => CalculateMaxZoom();

    protected override void Update(float dt)
    {
        // Nothing that happens while the map is hidden or covered is meant for it, and no drag outlasts that.
        if (!ShouldMove || !Node.IsOnScreen)
            (mouseHoldsMap, panFingerId) = (false, NoFinger);
        else if (Input.Touches.Count > 0)
            HandleTouch(Input.Touches);
        else
            HandleMouse();
    }

    static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    bool Reaches(Vector2 point) => Input.HitTest(point)?.IsWithin(Node) == true;

    void HandleTouch(IReadOnlyList<Touch> touches)
    {
        if (touches is [var first, var second] && Reaches(first.Position))
        {
            Pinch(first.Position, second.Position);
            return;
        }

        var wasZooming = wasZoomingLastFrame;
        wasZoomingLastFrame = false;
        if (touches is not [var touch])
            return;

        if (touch.Phase == TouchPhase.Began)
            (lastPanPosition, panFingerId) = (touch.Position, Reaches(touch.Position) ? touch.FingerId : NoFinger);
        // The finger that is left has travelled during the pinch, and must not throw the map that far.
        else if (wasZooming)
            lastPanPosition = touch.Position;
        else if (touch.Phase == TouchPhase.Moved && touch.FingerId == panFingerId)
            PanCamera(touch.Position, touchPanSpeed, invertedTouchPanning);
    }

    void Pinch(Vector2 first, Vector2 second)
    {
        var lastSpan = Vector2.Distance(lastZoomPositions.First, lastZoomPositions.Second);
        if (wasZoomingLastFrame)
            ZoomCamera(Vector2.Distance(first, second) - lastSpan, zoomSpeedTouch);
        (lastZoomPositions, wasZoomingLastFrame) = ((first, second), true);
    }

    void HandleMouse()
    {
        // Where the button went down: the pointer may have moved on within the same frame.
        if (Input.Pressed)
            (lastPanPosition, mouseHoldsMap) = (Input.PressPosition, Reaches(Input.PressPosition));
        else if (Input.Held && mouseHoldsMap)
            PanCamera(Input.Position, mousePanSpeed, invertedMousePanning);

        if (Input.Wheel != 0 && Reaches(Input.Position))
            ZoomCamera(Input.Wheel * AxisPerNotch, zoomSpeedMouse);
    }

    void PanCamera(Vector2 newPanPosition, float speed, bool inverted)
    {
        var travel = cam.ScreenToViewport(lastPanPosition) - cam.ScreenToViewport(newPanPosition);
        cam.Focus += travel * (inverted ? -speed : speed);
        lastPanPosition = newPanPosition;
        ClampCamera();
    }

    /// <summary>Zooms about the centre of the view; a positive offset zooms in.</summary>
    void ZoomCamera(float offset, float speed)
    {
        if (offset == 0)
            return;

        cam.OrthographicSize = Clamp(cam.OrthographicSize - offset * speed, zoomMin, zoomMax);
        ClampCamera();
    }

    // The world runs downwards here, so the top edge is the picture's lowest y.
    void ClampCamera()
    {
        var slack = Extents - cam.ViewSize / 2;
        (minCameraPosition, maxCameraPosition) = (mapRenderer.WorldPosition - slack, mapRenderer.WorldPosition + slack);
        cam.Focus = new Vector2(
            Clamp(cam.Focus.X, minCameraPosition.X, maxCameraPosition.X + extraPadding.X),
            Clamp(cam.Focus.Y, minCameraPosition.Y - extraPadding.Y, maxCameraPosition.Y));
    }
}
