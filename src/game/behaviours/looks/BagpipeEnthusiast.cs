namespace Vembleton.Game.Behaviours.Looks;

/// <summary>Plays the pipes all the way; at death the notes stop and the pipes sink a whole octave in a fifth of a second, and fall silent.</summary>
public sealed class BagpipeEnthusiast : Component
{
    public const float BreakSeconds = 0.2f;

    [Required] public SoundSource player = null!;
    public PlayerController? playerController;
    public bool hasDied;
    public ParticleSystem? musicNotes;

    protected override void OnFirstFrame() => playerController ??= GameController.instance.playerController;

    protected override void OnFrame()
    {
        if (hasDied || playerController is not { isDead: true })
        {
            return;
        }
        hasDied = true;
        musicNotes?.Stop();
        StartRoutine(BreakPipes());
    }

    private IEnumerator<Wait> BreakPipes()
    {
        var elapsed = 0f;
        while (elapsed < BreakSeconds)
        {
            player.Pitch = 1.5f - Maths.Clamp01(elapsed / BreakSeconds);
            elapsed += Time.Delta;
            yield return Wait.Frame;
        }
        player.Stop();
    }
}
