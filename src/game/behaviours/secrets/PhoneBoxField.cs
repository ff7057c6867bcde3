namespace Vembleton.Game.Behaviours.Secrets;

/// <summary>A phone box humming a tune: stepping in cuts it to the dead tone, once, and brings a secret friend.</summary>
public sealed class PhoneBoxField : PoolablePlayerTriggerable
{
    public const string UnlockId = "910";

    public ParticleSystem? musicNotes;
    public SoundSource? myAudio;
    public SoundClip? deadTone;
    public bool played;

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
