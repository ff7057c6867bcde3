/*
 * Ramps the volume of player between silence and maxVolume, one step a frame, in routines started
 * by FadeIn, FadeOut or, with playOnEnable set, by enabling. Each request stops the running
 * routines first, so Rise and Fall never pull on the volume together. Both work out from the
 * current volume how far along they already are.
 */
namespace Vembleton.Game.Frontend.Sound;

/// <summary>Fades a source in and out. Each fade starts from the current volume, so one can interrupt the other without a jump.</summary>
public sealed class FadeAudio : Component
{
    public bool playOnEnable = true;
    public float fadeInTime = 0.5f;
    public float fadeOutTime = 0.5f;
    public float maxVolume = 1;
    [Required] public SoundSource player = null!;

    public void FadeIn()
    {
        StopAllRoutines();
        StartRoutine(Rise());
    }

    public void FadeOut()
    {
        StopAllRoutines();
        StartRoutine(Fall());
    }

    protected override void OnEnabled()
    {
        if (playOnEnable)
        {
            FadeIn();
        }
    }

    private IEnumerator<Wait> Rise()
    {
        if (!player.IsPlaying)
        {
            player.Volume = 0;
            player.Play();
        }
        // At volume 0.5 with maxVolume 1 and fadeInTime 0.5, elapsed starts at 0.25, so only half
        // the time remains.
        var elapsed = player.Volume / maxVolume * fadeInTime;
        while (elapsed < fadeInTime)
        {
            elapsed += Time.Delta;
            player.Volume = Maths.Lerp(0, maxVolume, elapsed / fadeInTime);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Fall()
    {
        var elapsed = fadeOutTime * (1 - player.Volume / maxVolume);
        while (elapsed < fadeOutTime)
        {
            elapsed += Time.Delta;
            player.Volume = Maths.Lerp(maxVolume, 0, elapsed / fadeOutTime);
            yield return Wait.Frame;
        }
        player.Stop();
    }
}
