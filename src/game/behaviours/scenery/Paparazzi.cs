namespace Vembleton.Game.Behaviours.Scenery;

/// <summary>
/// A photographer at the edge of the lane who turns to follow the avatar and fires a flash at it whenever it comes near. When
/// the avatar dies mid-picture the photographer lowers the camera for good.
/// </summary>
public class Paparazzi : Component
{
    protected const float ShotGap = 0.4f;
    private const float FirstShotDelay = 0.2f;
    private const float Reach = 7;

    private static readonly string[] Poses = [.. Enumerable.Range(1, 3).Select(pose => "paparazzi_" + pose)];

    [Required] public Transform meshTransform = null!;
    public PlayerController? player;
    public Transform? playerTransform;
    [Required] public QAnimatorFrame qAnimator = null!;
    [Required] public Transform lensPoint = null!;
    public bool photoing;
    public bool firstShot = true;

    // The picture in steps, as a routine started at every shot would allocate.
    private Shot shot;
    private float stepAt;
    private Action? stopOnDeath;

    protected enum Shot
    {
        None,
        Aiming,
        Waiting,
        Lowered,
    }

    /// <summary>Stops a picture being taken; the photographer takes no more.</summary>
    public void StopPhoto()
    {
        if (shot is Shot.Aiming or Shot.Waiting)
        {
            shot = Shot.None;
        }
    }

    protected override void OnEnabled()
    {
        qAnimator.PlayAnimation(PickPose());
        photoing = false;
        shot = Shot.None;
        if (ObservesDeath)
        {
            NotificationServer.instance.addObserver(Owner, Notifications.PlayerDied, stopOnDeath ??= StopPhoto);
        }
    }

    protected override void OnDisabled()
    {
        shot = Shot.None;
        photoing = false;
        if (ObservesDeath)
        {
            NotificationServer.instance.removeObserver(Owner, Notifications.PlayerDied);
        }
    }

    protected override void OnFrame()
    {
        if (!player.Exists())
        {
            player = GameController.instance.OrNull()?.playerController;
            playerTransform = player?.Transform;
        }
        if (playerTransform is null)
        {
            return;
        }

        Facing.FaceLevel(meshTransform, playerTransform.Position);
        if (shot != Shot.None)
        {
            Step();
        }
        else if (!photoing && GameController.instance.isGameStarted
            && Vector3.Distance(playerTransform.Position, meshTransform.Position) < Reach)
        {
            photoing = true;
            shot = Shot.Aiming;
            stepAt = Time.Now + (firstShot ? FirstShotDelay : 0);
            firstShot = false;
        }
    }

    protected virtual bool ObservesDeath => true;

    protected virtual string PickPose() => Poses[Rng.Effects.Range(0, Poses.Length)];

    /// <summary>After the wait between shots; the photographer is ready again when this returns true.</summary>
    protected virtual bool AfterShot() => true;

    protected void Resume(float delay)
    {
        shot = Shot.Lowered;
        stepAt = Time.Now + delay;
    }

    private void Step()
    {
        if (Time.Now < stepAt)
        {
            return;
        }
        switch (shot)
        {
            case Shot.Aiming:
                Flash();
                shot = Shot.Waiting;
                stepAt = Time.Now + ShotGap;
                break;
            case Shot.Waiting:
                if (AfterShot())
                {
                    Done();
                }
                break;
            case Shot.Lowered:
                OnResumed();
                Done();
                break;
        }
    }

    protected virtual void OnResumed()
    {
    }

    private void Done()
    {
        shot = Shot.None;
        photoing = false;
    }

    private void Flash()
    {
        LaneContext.Pool.Place("pickupflash", lensPoint.Position);
        if (Get<SoundSource>() is { } camera)
        {
            camera.Play();
            camera.Pitch = Rng.Effects.Range(0.97f, 1.03f);
        }
    }
}
