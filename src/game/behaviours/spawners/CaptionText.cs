namespace Vembleton.Game.Behaviours.Spawners;

/// <summary>
/// A caption on the interface: a line drawn from its list in a colour drawn from its own, up for twenty to thirty seconds or
/// until the player falls, then put away.
/// </summary>
public sealed class CaptionText : Component
{
    private const float FadeSeconds = 0.4f;
    private const float EdgeMargin = 0.2f;

    [Names("texts")] public string[] arrayPhrase = [];
    public Color[] arrayColor = [];
    [Required] public TextMesh textMesh = null!;
    public PoolableObject? poolableObject;
    public float timer;

    private Color outline;
    private bool placed;

    protected override void OnCreated() => outline = textMesh.OutlineColor;

    protected override void OnEnabled()
    {
        if (arrayPhrase.Length > 0)
        {
            textMesh.Text = Localisation.Get(arrayPhrase[Rng.Effects.Range(0, arrayPhrase.Length)]);
        }
        if (arrayColor.Length > 0)
        {
            textMesh.Color = arrayColor[Rng.Effects.Range(0, arrayColor.Length)];
        }
        textMesh.OutlineColor = outline;
        timer = Rng.Effects.Range(20f, 30f);
        poolableObject ??= Get<PoolableObject>();
        placed = false;
    }

    /// <summary>
    /// Placed by now: the line is centred on its spot, moved in only as far as keeps both its ends in view. A tall screen is
    /// narrower than some lines are long from the middle outwards.
    /// </summary>
    private void KeepOnScreen()
    {
        textMesh.Anchor = Anchor.Centre;
        if (Transform.Parent?.Owner.Get<Camera>() is not { } view)
        {
            return;
        }
        var room = MathF.Max(0, view.OrthographicSize * view.Aspect - textMesh.Width * Transform.LocalScale.X / 2 - EdgeMargin);
        var at = Transform.LocalPosition;
        Transform.LocalPosition = at with { X = Math.Clamp(at.X, -room, room) };
    }

    protected override void OnFrame()
    {
        if (poolableObject is not { isPooled: false } pooled)
        {
            return;
        }
        if (!placed)
        {
            placed = true;
            KeepOnScreen();
        }
        timer -= Time.Delta;
        // Once the player is down the run is over: no caption lingers over the end of the game.
        if (timer > FadeSeconds && GameController.instance.OrNull()?.playerController is { isDead: true })
        {
            timer = FadeSeconds;
        }
        if (timer < FadeSeconds)
        {
            var alpha = Maths.Clamp01(timer / FadeSeconds);
            textMesh.Color = textMesh.Color with { A = alpha };
            textMesh.OutlineColor = outline with { A = outline.A * alpha };
        }
        if (timer < 0)
        {
            ObjectPooler.instance.DestroyGameObject(pooled);
        }
    }
}
