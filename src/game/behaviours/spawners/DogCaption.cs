namespace Vembleton.Game.Behaviours.Spawners;

/// <summary>One of the dog's captions: a line drawn from its list, shown for a few seconds, then put away.</summary>
public sealed class DogCaption : PoolableObject
{
    [Required] public TextMesh text = null!;
    [Names("texts")] public string[] captions = [];
    public float showSeconds = 3.5f;
    public float fadeSeconds = 0.4f;

    private float shownFor;
    private Color colour, outline;

    protected override void OnCreated() => (colour, outline) = (text.Color, text.OutlineColor);

    public override void OnPooledEnable()
    {
        shownFor = 0;
        if (captions.Length > 0)
        {
            text.Text = Localisation.Get(captions[Rng.Effects.Range(0, captions.Length)]);
        }
        Fade(1);
    }

    protected override void OnFrame()
    {
        if (isPooled)
        {
            return;
        }

        if (shownFor == 0)
        {
            // Placed by now: a line that starts near an edge runs inwards, so that it never leaves the screen.
            text.Anchor = Transform.LocalPosition.X > 0 ? Anchor.Right : Anchor.Left;
        }
        shownFor += Time.Delta;
        Fade(Maths.Clamp01(MathF.Min(shownFor, showSeconds - shownFor) / fadeSeconds));
        if (shownFor >= showSeconds)
        {
            ReturnToPool();
        }
    }

    private void Fade(float alpha)
    {
        text.Color = colour with { A = colour.A * alpha };
        text.OutlineColor = outline with { A = outline.A * alpha };
    }
}
