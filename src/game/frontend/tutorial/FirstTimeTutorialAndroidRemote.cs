/*
 * Flashes one pad of the drawing by fading it from flashColor to normalColor in a repeating cycle.
 * SetTarget picks the pad and restarts the cycle, and OnFrame colours the pads from the one timer.
 */
namespace Vembleton.Game.Frontend.Tutorial;

/// <summary>A drawing of a remote's direction pad, on which the pad to press flashes.</summary>
public sealed class FirstTimeTutorialAndroidRemote : Component
{
    public const int Center = 0;
    public const int Left = 1;
    public const int Right = 2;
    public const int Up = 3;

    [Required] public SpriteRenderer center = null!;
    [Required] public SpriteRenderer left = null!;
    [Required] public SpriteRenderer right = null!;
    [Required] public SpriteRenderer up = null!;
    [Required] public SpriteRenderer down = null!;
    public float flashOffTime = 0.5f;
    public float flashOnTime = 1;
    public Color flashColor;
    public Color normalColor;

    private SpriteRenderer[] pads = [];
    private int target;
    private float timer;

    public void SetTarget(int target)
    {
        // The tutorial names its pad on every frame; restarting for the same one would hold the
        // flash at its first colour.
        if (target != this.target)
        {
            this.target = target;
            timer = 0;
        }
    }

    public void FlashCenter() => SetTarget(Center);

    public void FlashLeft() => SetTarget(Left);

    public void FlashRight() => SetTarget(Right);

    public void FlashUp() => SetTarget(Up);

    /// <summary>
    /// The order must match the constants above, which index this array; down comes last and has
    /// none.
    /// </summary>
    protected override void OnEnabled() => pads = [center, left, right, up, down];

    protected override void OnFrame()
    {
        timer -= Time.Delta;
        if (timer < 0)
        {
            timer = flashOffTime + flashOnTime;
        }
        // With the default times the timer falls from 1.5. At 1.0 the fade is 0.5 cubed, or 0.125,
        // and from 0.5 down it is clamped to 1, the rest between flashes.
        var faded = Easing.EaseIn(Maths.Clamp01(1 - (timer - flashOffTime) / flashOnTime), EasingType.Cubic);
        for (var i = 0; i < pads.Length; i++)
        {
            pads[i].Color = i == target ? Color.Lerp(flashColor, normalColor, faded) : normalColor;
        }
    }
}
