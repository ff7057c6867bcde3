namespace Vembleton.Game.Behaviours.Secrets;

/// <summary>A phone box humming a tune: stepping in cuts it to the dead tone, once, and brings a secret friend.</summary>
public sealed class PhoneBoxField : PoolablePlayerTriggerable
{
    public const string UnlockId = "910";

    public ParticleSystem? musicNotes;
    public SoundSource? myAudio;
    public SoundClip? deadTone;
    public bool played;

    private SoundClip? tune;
    private float tuneVolume = 1;

    /// <summary>It goes back to its pool as a new box, so that it comes out humming its tune.</summary>
    public override void OnPooledDisable()
    {
        base.OnPooledDisable();
        if (played && myAudio is not null)
        {
            (myAudio.Clip, myAudio.Loop, myAudio.Volume) = (tune, true, tuneVolume);
        }
        played = false;
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (played)
        {
            return;
        }
        if (GlobalController.instance.CanUnlockSecretCharacters(false))
        {
            GlobalController.instance.UnlockSecretCharacter(UnlockId, false);
        }
        if (myAudio is not null)
        {
            (tune, tuneVolume) = (myAudio.Clip, myAudio.Volume);
            myAudio.Clip = deadTone;
            myAudio.Loop = false;
            myAudio.Play();
            myAudio.Volume = 0.5f;
        }
        musicNotes?.Stop();
        played = true;
        hasTriggered = true;
    }
}
