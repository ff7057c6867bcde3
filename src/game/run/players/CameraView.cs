namespace Vembleton.Game.Run.Players;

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

    /// <summary>How far from the middle column the ground in view may reach before the forest ends and traffic pops in.</summary>
    public float furthestReach = 11.2f;

    private Vector3 initialPosition;

    // How far the view's ground reaches sideways, per unit of half width and of half height: the camera is turned.
    private float reachPerWidth;
    private float reachPerHeight;
    private float middleFromRig;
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

    protected override void OnFirstFrame()
    {
        initialPosition = Transform.LocalPosition;
        var (right, up, forward) = (Transform.Right, Transform.Up, Transform.Forward);
        reachPerWidth = MathF.Abs(right.X - forward.X * right.Y / forward.Y);
        reachPerHeight = MathF.Abs(up.X - forward.X * up.Y / forward.Y);
        middleFromRig = initialPosition.X - forward.X * (initialPosition.Y - Strip.GrassHeight) / forward.Y;
    }

    protected override void OnFrame()
    {
        if (zoomTimer?.isFinished() == false && GameController.instance.playersManager.AreAllCharactersDead())
        {
            zoom = Maths.Lerp(fromZoom, toZoom, Easing.EaseInOut(1 - zoomTimer.Tick(Time.Delta), EasingType.Quadratic));
        }
        var tallness = (1 / Screen.Aspect - LandscapeShape) / LandscapeShape;
        thisCamera.OrthographicSize = Maths.Lerp(size169, size916, tallness) * (1 - zoom * 0.5f);
        Transform.LocalPosition = initialPosition + new Vector3(KeepInField(), 0, Maths.Lerp(z169, z916, tallness) * (1 - zoom));

        var width = MathF.Min(widestAspect / Screen.Aspect, 1);
        thisCamera.Viewport = new Rect((1 - width) / 2, 0, width, 1);
    }

    /// <summary>
    /// The rig follows the player sideways; a turned view's far corners reach further out than its middle, so the view
    /// stops short where a corner would show the end of the forest.
    /// </summary>
    private float KeepInField()
    {
        var size = thisCamera.OrthographicSize;
        var reach = size * MathF.Min(Screen.Aspect, widestAspect) * reachPerWidth + size * reachPerHeight;
        var slack = MathF.Max(furthestReach - reach, 0);
        var middle = rig.Position.X + middleFromRig;
        return Maths.Clamp(middle, -slack, slack) - middle;
    }
}
