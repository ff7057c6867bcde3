namespace Vembleton.Game.Frontend.Sound;

/// <summary>Plays the object's source once, a moment after its first frame.</summary>
public sealed class PlayAudioAfterDelay : Component
{
    public float delay = 0.5f;

    protected override void OnFirstFrame() => StartRoutine(Play());

    private IEnumerator<Wait> Play()
    {
        yield return Wait.Seconds(delay);
        Require<SoundSource>().Play();
    }
}
