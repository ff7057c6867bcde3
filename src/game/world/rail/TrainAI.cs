/*
 * Runs a pooled train along x. TrainSpawner takes it from the pool, which lists it in allTrains,
 * and then calls Setup to give this run its speed, heading, looks and sound. OnFrame moves it
 * until it is returned, when it leaves the list.
 */
namespace Vembleton.Game.World.Rail;

/// <summary>A train crossing its lane. The avatar tests itself against it.</summary>
public sealed class TrainAI : PoolableObject
{
    /// <summary>Where a struck avatar sticks.</summary>
    [Required] public Transform trainFront = null!;
    [Required] public QAnimatable frontFrame = null!;
    [Required] public QAnimatable backFrame = null!;
    public QAnimatable[] midFrames = [];

    /// <summary>The hit box's length and depth.</summary>
    public Vector2 colliderSize = new(32, 0.9f);

    /// <summary>Negative when running left.</summary>
    public float moveSpeed { get; private set; }

    public override void OnPooledEnable() => LaneContext.World.allTrains.Add(this);

    public override void OnPooledDisable() => LaneContext.World.allTrains.Remove(this);

    public void Setup(float speed)
    {
        moveSpeed = speed;
        // Unturned, the train faces left, so one running right is turned by half a circle.
        Transform.LocalRotation = Rotations.Euler(0, speed < 0 ? 0 : 180, 0);
        frontFrame.PlayQAnimation(WorldPieceManager.DrawLook("train-front"));
        backFrame.PlayQAnimation(WorldPieceManager.DrawLook("train-back"));
        foreach (var carriage in midFrames)
        {
            carriage.PlayQAnimation(WorldPieceManager.DrawLook("train-middle"));
        }

        var myAudio = Require<SoundSource>();
        // A reused train may still be playing the sound of its last run.
        myAudio.Stop();
        // The list pattern needs at least one sound, so a null or empty set leaves the train
        // silent.
        if (LaneContext.Sounds?.trainSounds is [_, ..] sounds)
        {
            myAudio.PlayOneShot(LaneDraws.OneOf(sounds), 1);
        }
    }

    protected override void OnFrame()
    {
        // An object with requiresPoolDisabling off stays active while parked, and would otherwise
        // drift from its parking place.
        if (!isPooled)
        {
            Transform.LocalPosition += new Vector3(moveSpeed * Time.Delta, 0, 0);
        }
    }
}
