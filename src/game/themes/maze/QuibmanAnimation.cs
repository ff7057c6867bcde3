namespace Vembleton.Game.Themes.Maze;

/// <summary>
/// The maze banner's little show: the hero chomps while dots slide into its mouth one after another and a jingle plays now
/// and then. Its own camera draws the show into a texture every frame, and the banner's screen shows that texture.
/// </summary>
public sealed class QuibmanAnimation : Component
{
    public const string EatingAnimation = "quibman-eating";
    public const int TextureWidth = 640;

    public QAnimator? quibmanQAnimator;
    [Required] public SceneObject quibDot = null!;
    public Transform? dotStart;
    public float dotDelay = 0.5f;
    public float dotSpeed = 5;
    public SoundSource? chomp;
    public SoundSource? music;
    [Required] public Transform quibman = null!;
    [Required] public Renderer renderTarget = null!;
    [Required] public Camera animCamera = null!;
    public RenderTarget? animTexture;

    private readonly QuibBannerFigures dots = new();
    private bool started;
    private float nextDotIn;
    private float nextJingleIn;

    /// <summary>The texture's height for a screen of the given scale: as many pixels as keep the picture's shape.</summary>
    public static int TextureHeightFor(Vector3 screenScale) => (int)MathF.Ceiling(TextureWidth / (screenScale.X / screenScale.Y));

    protected override void OnFirstFrame() => Begin();

    // A banner taken down and put up again starts its show afresh.
    protected override void OnEnabled()
    {
        if (started)
        {
            Begin();
        }
    }

    protected override void OnDisabled()
    {
        dots.RemoveAll();
        animCamera.Target = null;
        animTexture = null;
    }

    private void Begin()
    {
        started = true;
        quibmanQAnimator?.PlayAnimation(EatingAnimation);
        nextDotIn = 0;
        nextJingleIn = Rng.Effects.Range(9f, 12f);
        animTexture = new RenderTarget(TextureWidth, TextureHeightFor(renderTarget.Transform.LocalScale));
        animCamera.Target = animTexture;
        renderTarget.Material = renderTarget.SharedMaterial.Clone();
        renderTarget.Material.Texture = animTexture;
    }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        nextDotIn -= dt;
        if (nextDotIn <= 0)
        {
            var dot = dots.Make(quibDot, Transform, dotSpeed);
            dot.Transform.LocalPosition = dotStart?.LocalPosition ?? Vector3.Zero;
            nextDotIn += dotDelay;
        }
        var eatAt = quibman.LocalPosition.X;
        for (var i = dots.Live.Count - 1; i >= 0; i--)
        {
            var dot = dots.Live[i].Transform;
            if (dot.LocalPosition.X > eatAt)
            {
                dot.LocalPosition -= new Vector3(dotSpeed * dt, 0, 0);
            }
            else
            {
                chomp?.Play();
                dots.Remove(i);
            }
        }
        nextJingleIn -= dt;
        if (nextJingleIn <= 0)
        {
            music?.Play();
            nextJingleIn = Rng.Effects.Range(9f, 12f);
        }
    }

    /// <summary>How many dots are on their way to the hero.</summary>
    public int DotsInFlight => dots.Live.Count;
}
