/*
 * Draws an outline by placing eight recoloured copies of a text around it. OnFirstFrame makes the
 * copies as children, so they follow the text's movement, and UpdateOutline gives them its look
 * and spacing. The spacing is worked out in screen pixels only during that call, so a change of
 * camera zoom or resolution needs another one.
 */
namespace Vembleton.Game.Frontend.Hud;

/// <summary>An outline a fixed number of screen pixels wide, made of eight copies of a text drawn behind it.</summary>
public sealed class TextOutline : Component
{
    private const float CopyDepth = 0.1f;

    private static readonly Vector3[] Offsets =
        [new(0, 1, 0), new(1, 1, 0), new(1, 0, 0), new(1, -1, 0), new(0, -1, 0), new(-1, -1, 0), new(-1, 0, 0), new(-1, 1, 0)];

    /// <summary>When unset, the interface camera.</summary>
    public Camera? cam;
    public float pixelSize = 1;
    public Color outlineColor = Color.Black;
    public bool resolutionDependant;
    public int doubleResolution = 1024;
    public TextMesh textMesh = null!;

    /// <summary>
    /// Empty until the first frame, so an earlier UpdateOutline has nothing to place.
    /// </summary>
    private readonly List<TextMesh> copies = [];

    /// <summary>The owner calls this whenever the text changes.</summary>
    public void UpdateOutline()
    {
        cam = cam.OrNull() ?? Scenes.FindByTag(FitView.CameraTag)?.Get<Camera>();
        if (cam is null)
        {
            return;
        }
        var centre = cam.WorldToScreen(Transform.Position);
        // With the default of 1024, a screen 1920 pixels long doubles the width, while one of
        // exactly 1024 does not.
        var isDense = resolutionDependant && Math.Max(Screen.Width, Screen.Height) > doubleResolution;
        for (var i = 0; i < copies.Count; i++)
        {
            var copy = copies[i];
            CopyLook(copy);
            // The step is added in screen space and converted back, which keeps its pixel width
            // whatever the camera's scale.
            copy.Transform.Position = cam.ScreenToWorld(centre + Offsets[i] * (isDense ? pixelSize * 2 : pixelSize));
            // Has to follow the line above, which sets all three coordinates and would overwrite
            // this depth.
            copy.Transform.LocalPosition = copy.Transform.LocalPosition with { Z = CopyDepth };
        }
    }

    protected override void OnFirstFrame()
    {
        textMesh ??= Require<TextMesh>();
        while (copies.Count < Offsets.Length)
        {
            copies.Add(new SceneObject("outline", Transform) { Layer = Owner.Layer }.Add<TextMesh>());
        }
        UpdateOutline();
    }

    private void CopyLook(TextMesh copy)
    {
        copy.Color = outlineColor with { A = textMesh.Color.A * textMesh.Color.A };
        // Keeps a copy from drawing an outline of its own.
        copy.OutlineColor = Color.Clear;
        copy.Text = textMesh.Text;
        copy.Font = textMesh.Font;
        copy.Anchor = textMesh.Anchor;
        copy.CharacterSize = textMesh.CharacterSize;
        copy.Scale = textMesh.Scale;
        copy.Box = textMesh.Box;
        copy.Wrap = textMesh.Wrap;
        copy.LineSpacing = textMesh.LineSpacing;
        copy.SortOrder = textMesh.SortOrder;
    }
}
