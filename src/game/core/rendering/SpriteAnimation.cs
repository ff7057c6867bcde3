/*
 * Adds up frame time and moves one name along the sequence for every whole interval passed,
 * wrapping at the end.
 */
namespace Vembleton.Game.Core.Rendering;

/// <summary>Flips through sprites by name.</summary>
public sealed class SpriteAnimation : Component
{
    [Names("sprites")] public string[] sequence = [];
    public float framesPerSecond = 12;
    [Required] public SpriteRenderer sprite = null!;

    private float timer;
    private int frame;

    protected override void OnFrame()
    {
        if (sequence.Length == 0 || framesPerSecond <= 0 || Time.Delta <= 0)
        {
            return;
        }
        var interval = 1 / framesPerSecond;
        timer += Time.Delta;
        if (timer < interval)
        {
            return;
        }
        // A long frame skips names: at 12 a second, 0.2 seconds makes two steps, and the 0.033 or
        // so left over stays in timer to hold the rate.
        for (; timer >= interval; timer -= interval)
        {
            frame = (frame + 1) % sequence.Length;
        }
        sprite.SetSprite(sequence[frame]);
    }
}
