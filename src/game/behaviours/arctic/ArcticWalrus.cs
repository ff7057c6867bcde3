/*
 * Makes the cars hop by writing a simulated height into the world manager's carHeight. DoHop
 * checks the lane the player is on and starts BounceSoon, which waits four frames and then
 * launches the hop. From there OnFrame moves hopY and hopVel along until the height falls below
 * zero, where it ends the hop and plays a sound.
 */
namespace Vembleton.Game.Behaviours.Arctic;

/// <summary>The walrus lands so heavily that the traffic on the road jumps with it.</summary>
public sealed class ArcticWalrus : Component
{
    private const int FramesBeforeLanding = 4;
    private const float Gravity = 22 * 0.98f;
    private const float Lift = 11;

    public SoundSource? bounceAudioSource;
    public SoundClip[] bounceAudioClips = [];
    public bool hopping;
    public float hopY;
    public float hopVel;

    private WorldManager worldManager = null!;

    protected override void OnEnabled() => worldManager = GameController.instance.worldManager;

    protected override void OnFrame()
    {
        if (!hopping)
        {
            return;
        }

        var dt = Time.Delta;
        // With dt 0.02 and hopVel 1, hopY rises by 0.02 + 0.0044 = 0.0244 and hopVel then drops by
        // 0.4312 to 0.5688.
        hopY += hopVel * dt + Lift * dt * dt;
        hopVel -= Gravity * dt;
        if (hopY < 0)
        {
            hopY = 0;
            hopping = false;
            PlayBounce();
        }

        // Written after the landing check, so the landing frame stores exactly 0 and the cars rest
        // there once OnFrame starts returning early.
        worldManager.carHeight = hopY;
    }

    private void DoHop()
    {
        if (worldManager.GetCurrentPlayerLane(0) is { Category: Strip.LaneCategory.Forest or Strip.LaneCategory.Grass or Strip.LaneCategory.Road or Strip.LaneCategory.Train })
        {
            StartRoutine(BounceSoon());
        }
    }

    private IEnumerator<Wait> BounceSoon()
    {
        for (var i = 0; i < FramesBeforeLanding; i++)
        {
            yield return Wait.Frame;
        }

        // Checked after the wait because several routines may be pending at once; a later one must
        // not restart a hop under way.
        if (!hopping)
        {
            hopping = true;
            hopVel = Rng.Effects.Range(0.5f, 1.5f);
            hopY = 0;
        }
    }

    private void PlayBounce()
    {
        if (bounceAudioSource is null || bounceAudioClips.Length == 0)
        {
            return;
        }

        bounceAudioSource.Pitch = Rng.Effects.Range(0.4f, 0.7f);
        bounceAudioSource.PlayOneShot(bounceAudioClips[Rng.Effects.Range(0, bounceAudioClips.Length)]);
    }
}
