/*
 * Keeps a drink level between 0 and 1 and shows it as the height of the liquid. DoHop lowers the
 * level until it would drop below zero, then sets refilling and starts Refill, which waits a
 * moment, picks a colour and raises the level to 1 frame by frame. While refilling is set DoHop
 * returns at once, so a hop can't pull down a level that Refill is raising.
 */
namespace Vembleton.Game.Behaviours.Looks;

/// <summary>
/// A cocktail glass that spills a little of its drink on every hop; once it runs dry it fills itself again with a new drink of
/// another colour, and spills nothing while it fills.
/// </summary>
public sealed class Cocktail : Component
{
    public ParticleSystem? liquidParticles;
    [Required] public Transform scaleLiquid = null!;
    public Renderer? liquidRenderer;
    public float minLiquidScale = 0.01f;
    public float maxLiquidScale = 0.57f;
    public Color[] liquidColours = [Color.White];
    public SoundSource? refillAudio;
    public PlayerController? player;
    public float liquidLevel = 1;
    public bool refilling;

    public void ChooseRandomColour()
    {
        if (liquidColours.Length == 0)
        {
            return;
        }
        var colour = liquidColours[Rng.Effects.Range(0, liquidColours.Length)];
        liquidRenderer?.Overrides.SetColor(ShaderProperty.Color, colour);
        if (liquidParticles is not null)
        {
            liquidParticles.StartColor = colour;
        }
    }

    /// <summary>
    /// Maps the level onto the height range: with the defaults, a level of 0.5 gives 0.01 + 0.56 *
    /// 0.5 = 0.29.
    /// </summary>
    public void UpdateLiquid() =>
        scaleLiquid.LocalScale = new Vector3(1, minLiquidScale + (maxLiquidScale - minLiquidScale) * liquidLevel, 1);

    public void DoHop()
    {
        if (refilling)
        {
            return;
        }
        if (liquidParticles is not null && player is not null)
        {
            liquidParticles.Transform.Position = player.targetPosition;
            liquidParticles.Emit(Rng.Effects.Range(1, 5));
        }
        liquidLevel -= Rng.Effects.Range(0.05f, 0.15f);
        // Tested before the clamp below, which would hide the negative value. At 0.05 to 0.15 a
        // hop, a full glass runs dry on the seventh hop at the earliest.
        if (liquidLevel < 0)
        {
            refilling = true;
            StartRoutine(Refill());
        }
        liquidLevel = Math.Max(0, liquidLevel);
        UpdateLiquid();
    }

    protected override void OnFirstFrame()
    {
        player ??= GameController.instance.playerController;
        ChooseRandomColour();
        UpdateLiquid();
    }

    private IEnumerator<Wait> Refill()
    {
        yield return Wait.Seconds(Rng.Effects.Range(0.2f, 0.4f));
        ChooseRandomColour();
        var duration = Rng.Effects.Range(0.2f, 0.5f);
        var elapsed = 0f;
        while (elapsed < duration)
        {
            refillAudio?.Play();
            elapsed += Time.Delta;
            // On the last pass elapsed has reached duration, so the clamp ends the fill at exactly
            // 1.
            liquidLevel = Maths.Clamp01(elapsed / duration);
            UpdateLiquid();
            yield return Wait.Frame;
        }
        refilling = false;
    }
}
