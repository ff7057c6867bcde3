/*
 * Plays a flock's particles and screech at random intervals while the player is alive, by
 * comparing the clock with a stored time that is redrawn after each flyover.
 */
namespace Vembleton.Game.Behaviours.Worldchangers;

/// <summary>Every so often a screeching flock of cockatoos flies over the run.</summary>
public sealed class Cockatoo : Component
{
    public ParticleSystem? cockys;
    public SoundClip? cockyFlyOverSound;
    public float cockyFlyoverTime;
    public PlayerController? playerController;

    protected override void OnFirstFrame()
    {
        playerController ??= GameController.instance.playerController;
        cockyFlyoverTime = Time.Now + Rng.Effects.Range(4f, 20f);
    }

    protected override void OnFrame()
    {
        // A time that passes while the player is dead is kept, so the flock comes on the first
        // frame with a living player.
        if (playerController is not { isDead: false } || Time.Now <= cockyFlyoverTime)
        {
            return;
        }
        SoundEmitter.instance.playClip(cockyFlyOverSound, 1);
        cockys?.Play();
        cockyFlyoverTime = Time.Now + Rng.Effects.Range(10f, 30f);
    }
}
