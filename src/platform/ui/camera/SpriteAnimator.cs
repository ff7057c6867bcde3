/*
 * Turns elapsed game time into an index into the frames; Play resets the time and OnFrame moves it
 * on until a list that does not loop runs out.
 */
namespace Vembleton.Platform.Ui;

/// <summary>Shows a list of sprites in turn on the sprite beside it.</summary>
public sealed class SpriteAnimator : Component
{
    public Sprite[] frames = [];
    public float fps = 12;
    public bool loop = true;
    public bool playOnEnable = true;

    private float time;

    public bool IsPlaying { get; private set; }

    public SpriteRenderer Renderer => Require<SpriteRenderer>();

    /// <summary>Starts from the first frame.</summary>
    public void Play()
    {
        (time, IsPlaying) = (0, frames.Length > 0);
        Advance(0);
    }

    protected override void OnEnabled()
    {
        if (playOnEnable)
        {
            Play();
        }
    }

    protected override void OnFrame() => Advance(Time.Delta);

    private void Advance(float seconds)
    {
        if (IsPlaying)
        {
            time += seconds;
            // Truncation picks the frame: 0.3 s at 12 fps is 3.6, so frame 3. Past the end, a loop
            // wraps by remainder and anything else stops on the last sprite.
            var frame = (int)(time * fps);
            IsPlaying = loop || frame < frames.Length;
            Renderer.Sprite = IsPlaying ? frames[frame % frames.Length] : frames[^1];
        }
    }
}
