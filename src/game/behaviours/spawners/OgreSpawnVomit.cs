/*
 * Runs two countdowns in OnFrame. One, nextRoarTime, falls only while the player stands still and
 * ends in a roar; the other, puddleIn, is started by Vomit and runs whether or not the ogre moves,
 * ending in LeavePuddle.
 */
namespace Vembleton.Game.Behaviours.Spawners;

/// <summary>An ogre that roars whenever it stands about, and is sick, in front of itself, at the sight of a frightened flock.</summary>
public sealed class OgreSpawnVomit : Component
{
    public const string VomitKey = "vomit";
    public const string ScareAnimation = "ogre-scare";

    public ParticleSystem? particles;
    public SoundClip[] soundsOnEmit = [];
    public SoundClip[] roarClips = [];
    public SoundSource? roarAudio;
    public PlayerController? playerController;
    public float nextRoarTime;

    /// <summary>
    /// Seconds until the puddle lands, with NaN meaning that none is due.
    /// </summary>
    private float puddleIn = float.NaN;

    protected override void OnEnabled()
    {
        playerController ??= Get<PlayerController>();
        nextRoarTime = Rng.Effects.Range(0.5f, 1.5f);
    }

    protected override void OnFrame()
    {
        if (!float.IsNaN(puddleIn) && (puddleIn -= Time.Delta) <= 0)
        {
            puddleIn = float.NaN;
            LeavePuddle();
        }

        if (playerController is not { IsMoving: false } avatar)
        {
            return;
        }
        // Holds the seconds left, not a clock time, so moving pauses the wait instead of using it
        // up.
        if (nextRoarTime < 0)
        {
            nextRoarTime = Rng.Effects.Range(3f, 15f);
            avatar.qanimator.PlayAnimation(ScareAnimation);
            if (roarClips.Length > 0)
            {
                roarAudio?.PlayOneShot(roarClips[Rng.Effects.Range(0, roarClips.Length)]);
            }
        }
        else
        {
            nextRoarTime -= Time.Delta;
        }
    }

    /// <summary>A gush now, and a puddle a quarter second later.</summary>
    public void Vomit()
    {
        particles?.Emit(Rng.Effects.Range(25, 30));
        if (soundsOnEmit.Length > 0)
        {
            Get<SoundSource>()?.PlayOneShot(soundsOnEmit[Rng.Effects.Range(0, soundsOnEmit.Length)]);
        }
        // Being sick again before the puddle lands restarts this wait, so the two gushes leave one
        // puddle.
        puddleIn = 0.25f;
    }

    private void LeavePuddle()
    {
        if (playerController is not { } avatar)
        {
            return;
        }
        // Facing and target are read when the puddle lands, not at the gush, so an ogre that has
        // hopped on meanwhile leaves it in front of its new spot.
        var forward = avatar.characterMeshTransform.Forward;
        var target = avatar.targetPosition;
        ObjectPooler.instance.Place(VomitKey, new Vector3(target.X + forward.X, avatar.heightOffset + 0.001f, target.Z + forward.Z));
    }
}
