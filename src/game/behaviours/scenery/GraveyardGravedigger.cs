/*
 * Keeps the grave digger's mesh turned to the avatar each frame and, from the first entry into its
 * trigger, jitters it about its origin. Leaving the trigger doesn't calm him; only the next taking
 * from the pool clears the shaking.
 */
namespace Vembleton.Game.Behaviours.Scenery;

/// <summary>A grave digger leaning on his spade who keeps an eye on the avatar and, once it comes close, trembles with fright.</summary>
public sealed class GraveyardGravedigger : PoolablePlayerTriggerable
{
    private const float ShakeReach = 0.02f;

    [Required] public Transform meshTransform = null!;
    public Transform? playerTransform;
    public bool shake;
    public bool shakeLeftRight;
    public SoundSource? myAudio;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        shake = false;
        playerTransform = GameController.instance.playerController.Transform;
        myAudio ??= Get<SoundSource>();
        meshTransform.LocalPosition = Vector3.Zero;
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (!shake)
        {
            shake = true;
            myAudio?.Play();
        }
    }

    protected override void OnFrame()
    {
        if (shake && Rng.Effects.Value < 0.5f)
        {
            // Runs on about half the frames, and the side flips at each move, so x alternates
            // between left and right. The offset is set afresh, not added to, so the mesh can't
            // drift.
            shakeLeftRight = !shakeLeftRight;
            var x = shakeLeftRight ? Rng.Effects.Range(-ShakeReach, 0f) : Rng.Effects.Range(0f, ShakeReach);
            meshTransform.LocalPosition = new Vector3(x, Rng.Effects.Range(0f, ShakeReach), Rng.Effects.Range(-ShakeReach, ShakeReach));
        }
        if (playerTransform is not null)
        {
            Facing.FaceLevel(meshTransform, playerTransform.Position);
        }
    }
}
