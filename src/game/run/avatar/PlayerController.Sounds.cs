/*
 * Plays the avatar's sounds through two sources. The avatar's own source holds one clip at a time
 * and carries hop voices and screams, so a new clip there replaces the last. Footfalls go through
 * the scene's SoundEmitter as one-shots, which may overlap. SetUpSounds must run before the play
 * methods, and after playerCharacter is chosen, because it reads the base volume from it.
 */
namespace Vembleton.Game.Run.Avatar;

// The avatar's voice, on its own source, and the scene's shared clips.
public sealed partial class PlayerController
{
    private const float HopPitchSpread = 0.1f;

    /// <summary>Chosen at the first scream when the template sets none.</summary>
    public SoundClip? soundScream;

    private SoundSource thisAudioSource = null!;
    private SoundEmitter soundEmitter = null!;

    /// <summary>The footfall, and now and then the voice.</summary>
    public void PlayHopAudio()
    {
        var character = PresentingPlayerCharacter;
        if (!character.hopSoundsEnabled)
        {
            return;
        }
        // A random hop voice doesn't cut off a clip that is still sounding, such as a scream.
        if (Rng.Value <= character.chanceToPlayHopSound && !thisAudioSource.IsPlaying)
        {
            PlayHop();
        }
        // AnyOf needs at least one clip, so a character without footfalls of its own gets the
        // shared one.
        if (character.GenericHops.Length == 0)
        {
            PlayShared(soundEmitter.sound_genericHop, character.genericHopVolume);
        }
        else if (character.randomPitchHop)
        {
            soundEmitter.playRandomPitch(AnyOf(character.GenericHops), character.genericHopVolume);
        }
        else
        {
            PlayShared(AnyOf(character.GenericHops), character.genericHopVolume);
        }
    }

    public void PlayHop()
    {
        var character = PresentingPlayerCharacter;
        if (character.audioHop.Length == 0)
        {
            return;
        }
        thisAudioSource.Clip = AnyOf(character.audioHop);
        // A basePitch of 1 gives a pitch between 0.9 and 1.1.
        thisAudioSource.Pitch = character.randomPitchHop
            ? Rng.Range(character.basePitch - HopPitchSpread, character.basePitch + HopPitchSpread)
            : character.basePitch;
        thisAudioSource.Play();
    }

    public void PlayScream()
    {
        var character = PresentingPlayerCharacter;
        // The pick is kept, so this avatar repeats the same scream. The scream volume is set along
        // with the pick and stays on the source; a scream from the template leaves the volume
        // alone.
        if (soundScream is null && character.audioScream.Length > 0)
        {
            soundScream = AnyOf(character.audioScream);
            thisAudioSource.Volume = character.screamVolume;
        }
        thisAudioSource.Clip = soundScream;
        thisAudioSource.Play();
    }

    private static SoundClip AnyOf(SoundClip[] clips) => clips[Rng.Range(0, clips.Length)];

    private void SetUpSounds()
    {
        thisAudioSource = Require<SoundSource>();
        thisAudioSource.Volume = playerCharacter.baseVolume;
        soundEmitter = SoundEmitter.instance;
    }

    private void PlayShared(SoundClip clip, float volume = 1) => soundEmitter.Source.PlayOneShot(clip, volume);
}
