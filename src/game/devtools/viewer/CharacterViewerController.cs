/*
 * Holds the view's settings (turn, zoom, shadow, background) as plain fields that keys, the panel
 * and the drag area change, and applies them to the scene in one place, UpdateScene. Each frame
 * measures the mouse travel first, then reads the keys if enableTouchInput is on, then eases the
 * scene towards the settings. An export applies them at once, captures the camera and writes the
 * file. What is on show comes from the selection half of the class, which also supplies the bounds
 * and the parts of the export's name.
 */
namespace Vembleton.Game.Devtools.Viewer;

/// <summary>Shows one frame of one character on a turntable, and exports it.</summary>
public sealed partial class CharacterViewerController : Component
{
    private const int FullExport = 4096;
    private const float Smoothing = 0.2f;

    /// <summary>Degrees of turn for a pixel of mouse travel.</summary>
    private const float MouseGain = 0.4f;

    /// <summary>
    /// Indexed both by ZoomPresets and by the digit keys 0 to 4, so its length and order must match
    /// the enum.
    /// </summary>
    private static readonly float[] Zooms = [0.3f, 0.6f, 1, 1.4f, 2];

    public bool enableTouchInput = true;
    public float scaleTo = 1;
    [Required] public Transform scaleObject = null!;
    [Required] public Transform cameraAnchor = null!;
    [Required] public Renderer gameObjectShadow = null!;
    [Required] public CharacterViewerCapture characterViewerCapture = null!;
    [Required] public QAnimator qanimator = null!;
    [Required] public Camera viewerCamera = null!;
    [Required] public Shader shaderDiffuse = null!;
    [Required] public Shader shaderDiffuseVertexColor = null!;
    public float rotx;
    public float roty;
    public bool clearBg;
    public bool showShadow;
    public string fixedCharacterId = "";

    private readonly Color clearColor = Color.Grey with { A = 0 };
    private Color normalColor;
    private float currentScale;
    private Bounds bounds;
    private Vector2 lastMouse;

    public enum ZoomPresets
    {
        A,
        B,
        C,
        D,
        E,
    }

    /// <summary>The turn that this frame's mouse travel asks for.</summary>
    public Vector2 MouseAxes { get; private set; }

    public void SetZoomLevel(float zoom) => scaleTo = zoom;

    /// <summary>
    /// Returns the scale it has set, so that a slider can follow: B gives 0.6. An undefined preset
    /// changes nothing and returns -1.
    /// </summary>
    public float SetZoomLevel(ZoomPresets preset) => Enum.IsDefined(preset) ? scaleTo = Zooms[(int)preset] : -1;

    public void SetShadowEnabled(bool on) => showShadow = on;

    public void SetClearBackground(bool on) => clearBg = on;

    public void UpdateRot(float x, float y) => (rotx, roty) = (rotx + x, roty - y);

    public void ResetRot() => (rotx, roty) = (135, 30);

    /// <summary>
    /// Builds a name such as 232_Al_B_(Idle-2-0).png, for a character called "Al B", from id, name,
    /// group, animation and frame. Line endings become spaces first, so that a two-character line
    /// ending yields one underscore and not two.
    /// </summary>
    public string GetExportName()
    {
        var name = selectedCharacter?.GetCharacterName().ReplaceLineEndings(" ");
        var wanted = $"{selectedCharacter?.id}_{name}_({CurrentAnimationGroup}-{selectedAnimIndex}-{selectedFrame}).png";
        return string.Concat(wanted.Select(letter => char.IsControl(letter) || " /\\:*?\"<>|".Contains(letter) ? '_' : letter));
    }

    public void ExportImage() => ExportImage(FullExport, GetExportName());

    /// <summary>
    /// With a global controller the export runs as the callback of its permission check, so it may
    /// not have happened when this returns. Without one, and without storage permission, nothing is
    /// exported.
    /// </summary>
    public void ExportImage(int exportSize, string exportName)
    {
        // On its own, the viewer has no global controller to ask.
        if (GlobalController.instance.Exists())
        {
            GlobalController.instance.CheckSharingPermissions(() => ExportImageInternal(exportSize, exportName));
        }
        else if (Application.Profile.HasStoragePermission)
        {
            ExportImageInternal(exportSize, exportName);
        }
    }

    public void ExportImageInternal(int exportSize, string exportName)
    {
        // Jumps to the wanted zoom before the capture; otherwise the picture could catch the scale
        // halfway through its easing.
        UpdateScene(smoothly: false);
        Log.Info("Starting screen capture");
        characterViewerCapture.Capture(exportSize);
        Log.Info("Screen captured");
        Log.Info("Starting to save file");
        if (characterViewerCapture.WriteCapture(exportName, useAlpha: clearBg) is { Length: > 0 } path)
        {
            Log.Info("File written as " + path);
        }
    }

    /// <summary>
    /// UpdateScene overwrites the camera's background, so its own colour is kept here to be
    /// restored when clearBg is off.
    /// </summary>
    protected override void OnFirstFrame() => normalColor = viewerCamera.Background;

    protected override void OnFrame()
    {
        // The frame of the press counts as no travel, so a pointer that lands far from its last
        // position doesn't jerk the view. After that, 10 pixels ask for 4 degrees.
        MouseAxes = Input.WasPressed(MouseButton.Left) ? Vector2.Zero : (Input.MousePosition - lastMouse) * MouseGain;
        lastMouse = Input.MousePosition;
        if (enableTouchInput)
        {
            ReadInput();
        }
        UpdateScene(smoothly: true);
    }

    private void ReadInput()
    {
        if (Input.WasPressed(Key.Space) || Input.WasPressed(Key.RightAlt))
        {
            ExportImage();
        }
        if (Input.WasPressed(Key.F))
        {
            DisplayCharacter(fixedCharacterId);
        }
        if (Input.IsDown(MouseButton.Left) && !UiEvents.IsPointerOverUi())
        {
            UpdateRot(MouseAxes.X, MouseAxes.Y);
        }
        if (Input.WasPressed(Key.R))
        {
            ResetRot();
        }
        for (var i = 0; i < Zooms.Length; i++)
        {
            scaleTo = Input.WasPressed(Key.Digit0 + i) ? Zooms[i] : scaleTo;
        }
        // The exclusive or flips the switch on the frame of the press and leaves it alone
        // otherwise.
        clearBg ^= Input.WasPressed(Key.C);
        showShadow ^= Input.WasPressed(Key.S);
    }

    private void UpdateScene(bool smoothly)
    {
        // Covers a fifth of the remaining distance per frame: from 1 towards 2 it goes to 1.2,
        // then 1.36. A weight of 1 arrives at once.
        currentScale = Maths.Lerp(currentScale, scaleTo, smoothly ? Smoothing : 1);
        cameraAnchor.LocalEulerAngles = new Vector3(roty, rotx, 0);
        // Aims at the middle of the scaled mesh: a height of 2 at scale 1.4 puts the anchor at
        // 1.4.
        cameraAnchor.LocalPosition = new Vector3(0, bounds.Size.Y * 0.5f * currentScale, 0);
        scaleObject.LocalScale = new Vector3(currentScale);
        viewerCamera.Background = clearBg ? clearColor : normalColor;
        gameObjectShadow.Owner.SetActive(showShadow);
    }
}
