namespace Vembleton.Game.Frontend.Sharing;

/// <summary>Takes the snapshot of the player's end that the share card and the share picture use.</summary>
public sealed class CaptureCam : Component
{
    /// <summary>The card shows a centred square, whose side is this much of the picture's longer one.</summary>
    private const float CardShare = 0.33f;

    [Required] public Camera cameraComponent = null!;
    [Required] public TextMesh textScore = null!;
    [Required] public TextMesh textTopScore = null!;
    [Required] public Renderer polaroidRenderer = null!;

    /// <summary>How many cells of the world the card shows across, whatever the window's shape.</summary>
    public float cardSpan = 3.6f;

    private RenderTarget? rt;

    /// <summary>The region of a picture that goes on the card, in fractions of its size.</summary>
    public static Rect CardRegion(int captureWidth, int captureHeight)
    {
        var size = new Vector2(CardShare * Math.Max(captureWidth, captureHeight)) / new Vector2(captureWidth, captureHeight);
        return new Rect((Vector2.One - size) / 2, size);
    }

    public void Capture(int score, string caption)
    {
        textTopScore.Owner.SetActive(caption.Length > 0);
        textTopScore.Text = caption;
        textScore.Text = score > 0 ? GlobalController.GetIntString(score) : "";
        Transform.Rotation = Rotations.Euler(0, Rng.Range(-25f, 25f) - 10 * Transform.Position.X, 0);

        rt = new RenderTarget(Screen.Width, Screen.Height);
        var region = CardRegion(rt.Width, rt.Height);
        cameraComponent.OrthographicSize = cardSpan / region.Height / 2;
        textScore.Owner.SetActive(true);
        cameraComponent.Target = rt;
        cameraComponent.Render();
        cameraComponent.Target = null;
        cameraComponent.Enabled = false;
        textScore.Owner.SetActive(false);
        Transform.Rotation = Quaternion.Identity;

        polaroidRenderer.Material.Texture = rt;
        polaroidRenderer.Material.TextureScale = region.Size;
        polaroidRenderer.Material.TextureOffset = region.Min;
    }

    public void WriteCapture(string fileName) => SocialSharing.WritePicture(fileName, rt?.EncodePng(alpha: false));
}
