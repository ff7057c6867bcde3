/*
 * Drives a ball's flight and a batter's spin from two timers that PlayBall restarts together.
 * OnFrame ticks both, places the ball and counts down to the next pitch, while
 * DoUpdatePlayerPosition reads the timers to turn the player's mesh. OnFirstFrame has to record
 * the ball's position beforehand, because the flight is an offset from it.
 */
namespace Vembleton.Game.Behaviours.Worldchangers;

/// <summary>
/// Every half minute or so a ball is pitched in from far ahead and to the left; the batter spins and sends it flying out to
/// the right. Between pitches the ball waits out of sight.
/// </summary>
public sealed class Baseball : Component
{
    public readonly PasrTimer baseballThrowTimer = new(0, 1, 0, 1);
    public readonly PasrTimer baseballerSpinTimer = new(0, 0.5f, 0.4f, 0.1f);
    [Required] public Transform ball = null!;
    public SoundClip? hitSound;
    public Vector3 localInitPosition;
    public float nextBall;
    public float xDirection;
    public float ntick;
    public Transform? playerMesh;
    public Quaternion startRot = Quaternion.Identity;
    public PlayerController? player;

    protected override void OnFirstFrame()
    {
        localInitPosition = ball.LocalPosition;
        nextBall = Rng.Effects.Range(10f, 40f);
        player ??= GameController.instance.playerController;
        playerMesh ??= player.characterMeshTransform;
    }

    protected override void OnFrame()
    {
        ntick = baseballThrowTimer.Tick(Time.Delta);
        baseballerSpinTimer.Tick(Time.Delta);
        // Once the ball has arrived the side flips from -1 to 1, so one formula serves both the
        // pitch and the hit.
        if (baseballThrowTimer.reachedSustain())
        {
            xDirection = 1;
        }
        // A tick of 0 puts the ball 30 ahead and 12 aside, 0.5 gives 15 and 6, and 1 brings it to
        // its recorded position.
        var away = 1 - ntick;
        ball.LocalPosition = new Vector3(localInitPosition.X + away * 12 * xDirection, localInitPosition.Y, localInitPosition.Z + away * 30);

        // The subtraction runs even while the player is dead, so an overdue pitch waits for a
        // living player.
        if ((nextBall -= Time.Delta) < 0 && player is { isDead: false })
        {
            PlayBall();
            nextBall = Rng.Effects.Range(20f, 40f);
        }
    }

    public void PlayBall()
    {
        SoundEmitter.instance.Source.PlayOneShot(hitSound);
        baseballThrowTimer.Reset();
        baseballerSpinTimer.Reset();
        startRot = playerMesh?.LocalRotation ?? Quaternion.Identity;
        xDirection = -1;
    }

    public void DoUpdatePlayerPosition()
    {
        if (playerMesh is null || baseballerSpinTimer.isFinished())
        {
            return;
        }
        var swing = Rotations.Euler(0, -90 * baseballerSpinTimer.GetValue(), 0);
        playerMesh.LocalRotation = Rotations.Slerp(startRot, swing, baseballThrowTimer.GetValue());
    }
}
