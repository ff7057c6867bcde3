namespace Vembleton.Game.Behaviours.Spawners;

/// <summary>
/// A caption on the interface: a line drawn from its list in a colour drawn from its own, up for twenty to thirty seconds or
/// until the player falls, then put away.
/// </summary>
public sealed class CaptionText : Component
{
    private const float FadeSeconds = 0.4f;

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

    protected override void OnFrame()
    {
        if (poolableObject is not { isPooled: false } pooled)
        {
            return;
        }
        if (!placed)
        {
            // Placed by now: a line that starts near an edge runs inwards, so that it never leaves the screen.
            placed = true;
            textMesh.Anchor = Transform.LocalPosition.X > 0 ? Anchor.Right : Anchor.Left;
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
