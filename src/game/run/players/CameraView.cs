namespace Vembleton.Game;

/// <summary>Frames the run for the window's shape, and closes in on a death.</summary>
public sealed class CameraView : Component
{
    private const float LandscapeShape = 9f / 16;

    [Required] public Camera thisCamera = null!;
    [Required] public Transform rig = null!;

    // Half the view's height, and how far it looks ahead, on a tall (9:16) and on a wide (16:9) screen.
    public float size916 = 6;
    public float size169 = 3.6f;
    public float z916 = 5.5f;
    public float z169 = 4.25f;
    public float zoom;

    /// <summary>A wider window than this would see the ends of the lanes, and gets bars at its sides.</summary>
    public float widestAspect = 2.4f;

    /// <summary>How far from the middle column the view may reach before it shows the forest end and traffic appear.</summary>
    public float furthestReach = 9.65f;

    private Vector3 initialPosition;
    private float fromZoom;
    private float toZoom;
    private PasrTimer? zoomTimer;

    public void ZoomTo(float zoomTo, float delay, float time)
    {
        if (GlobalController.instance.currentCharacter.IsMultiplayerEntryCharacter)
        {
            return;
        }
        (fromZoom, toZoom) = (zoom, zoomTo);
        zoomTimer = new PasrTimer(0, 0, delay, time);
        zoomTimer.Reset();
    }

    protected override void OnFirstFrame() => initialPosition = Transform.LocalPosition;

    protected override void OnFrame()
    {
        if (zoomTimer?.isFinished() == false && GameController.instance.playersManager.AreAllCharactersDead())
        {
            zoom = Maths.Lerp(fromZoom, toZoom, Easing.EaseInOut(1 - zoomTimer.Tick(Time.Delta), EasingType.Quadratic));
        }
        var tallness = (1 / Screen.Aspect - LandscapeShape) / LandscapeShape;
        thisCamera.OrthographicSize = Maths.Lerp(size169, size916, tallness) * (1 - zoom * 0.5f);
        Transform.LocalPosition = initialPosition + new Vector3(-ExcessPan(), 0, Maths.Lerp(z169, z916, tallness) * (1 - zoom));

        var width = MathF.Min(widestAspect / Screen.Aspect, 1);
        thisCamera.Viewport = new Rect((1 - width) / 2, 0, width, 1);
    }

    /// <summary>A view wider than 16:9 already shows the sides, and takes only a share of the rig's sideways travel.</summary>
    private float ExcessPan()
    {
        var halfWidth = thisCamera.OrthographicSize * MathF.Min(Screen.Aspect, widestAspect);
        return rig.Position.X * (1 - Maths.Clamp01((furthestReach - halfWidth) / PlayersManager.Rightmost));
    }
}
