namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>Pulses a colour of its renderer, over its material: a quick rise, a hold, a quicker fall, over and over.</summary>
public sealed class HalloweenPopupAnimatedColorMaterial : Component
{
    [Required] public Renderer targetRenderer = null!;
    public string colorPropertyName = "_Color";
    public Color fromColor = Color.White;
    public Color toColor = Color.White;
    public EasingType easeUpType = EasingType.Sine;
    public EasingType easeDownType = EasingType.Sine;
    public float fadeUpDuration = 0.2f;
    public float fadeDownDuration = 0.1f;
    public float timer;
    public float stayAtTopTimer;
    public float stayAtTopTime = 0.5f;
    public bool fadingUp = true;

    private ShaderProperty property;

    protected override void OnFirstFrame() => property = colorPropertyName;

    protected override void OnFrame()
    {
        float blend;
        if (fadingUp)
        {
            if (timer < fadeUpDuration)
            {
                timer += Time.Delta;
                stayAtTopTimer = stayAtTopTime;
            }
            blend = Easing.EaseInOut(Maths.Clamp01(timer / fadeUpDuration), easeUpType);
            // The rise stops growing the timer at the top, so a timer that lands on the duration exactly counts as past it.
            if (timer >= fadeUpDuration && (stayAtTopTimer -= Time.Delta) <= 0)
            {
                timer = 0;
                fadingUp = false;
            }
        }
        else
        {
            timer += Time.Delta;
            blend = Easing.EaseInOut(1 - Maths.Clamp01(timer / fadeDownDuration), easeDownType);
            if (timer > fadeDownDuration)
            {
                timer = 0;
                fadingUp = true;
            }
        }
        targetRenderer.Overrides.SetColor(property, Color.Lerp(fromColor, toColor, blend));
    }
}
