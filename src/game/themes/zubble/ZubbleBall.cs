/*
 * Moves a ball at constant speed along a flat heading and turns it back when its next step would
 * meet a block or a car. Shoot sets the first heading and Bounce each later one, both through
 * Flat, so the heading keeps length 1 and Speed stays true in units a second. OnFrame tries a
 * step, replaces it on each hit, and only then writes the position. The squashing runs on its own
 * timer and does not depend on hits.
 */
namespace Vembleton.Game.Themes.Zubble;

/// <summary>
/// A bouncy ball that skims flat over the lanes, glancing off whatever blocks its way and off cars (which it leaves
/// unharmed), and squashing as it goes. A block it glances off pulls a sad face.
/// </summary>
public sealed class ZubbleBall : PoolableObject
{
    public const float Speed = 8;
    public const float MaxReboundTurn = 45;

    [Required] public Transform cuteSquishTarget = null!;
    public SoundClip[] launchAudio = [];
    public SoundClip[] hitAudio = [];
    public SoundSource? audioPlayer;

    public readonly PasrTimer cutePasr = new(0, 0.2f, 0, 0.2f);
    public Vector3 desiredMeshScale = Vector3.One;
    public Vector3 direction;

    private static readonly Vector3 Squashed = new(1.3f, 0.7f, 1.3f);

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        // The launch sound belongs to leaving the pool, not to Shoot, so shooting a ball again
        // makes no sound.
        PlayOneOf(launchAudio);
    }

    public void Shoot(Vector3 position, Vector3 direction)
    {
        Transform.Position = position;
        this.direction = Flat(direction);
        Face();
    }

    /// <summary>Sends the ball back the way it came, give or take an eighth of a turn.</summary>
    public void Bounce()
    {
        // Turns the reversed heading about the upright axis by up to 45 degrees either way: a ball
        // flying along +X leaves somewhere within 45 degrees of -X.
        var turned = Rotations.AngleAxis(Rng.Range(-MaxReboundTurn, MaxReboundTurn), Vector3.UnitY).Rotate(-direction);
        direction = Flat(turned);
        Face();
        PlayOneOf(hitAudio);
    }

    protected override void OnFrame()
    {
        var dt = Time.Delta;
        var position = Transform.Position;
        var candidate = position + direction * Speed * dt;
        var world = LaneContext.World;
        if (world.GetBlockingObjectAtWorldPosition(candidate.X, candidate.Z) is { } blocker && blocker.ActiveInHierarchy)
        {
            blocker.Get<ZubbleBlock>()?.Blink();
            Bounce();
            // The step is taken again from the old position, so the ball does not move into the
            // cell that stopped it.
            candidate = position + direction * Speed * dt;
        }
        // A hit changes the step that the remaining cars are tested against, so one frame can hold
        // several bounces.
        foreach (var car in world.allCars.AsSpan())
        {
            if (VemblePhysics.IsPointInRect(candidate, car.carPosition, car.ColliderSize))
            {
                Bounce();
                candidate = position + direction * Speed * dt;
            }
        }
        Transform.Position = candidate;
        Squash(dt);
    }

    private void Squash(float dt)
    {
        cutePasr.Tick(dt);
        // A finished cycle restarts and aims for full size, and the sustain point aims for the
        // squashed shape. In between, the last target stands and the scale keeps easing towards
        // it.
        if (cutePasr.isFinished())
        {
            cutePasr.Reset();
            desiredMeshScale = Vector3.One;
        }
        else if (cutePasr.reachedSustain())
        {
            desiredMeshScale = Squashed;
        }
        cuteSquishTarget.LocalScale = Maths.Lerp(cuteSquishTarget.LocalScale, desiredMeshScale, Maths.Clamp01(15 * dt));
    }

    private static Vector3 Flat(Vector3 v)
    {
        var flat = new Vector3(v.X, 0, v.Z);
        // A heading with no flat part, such as straight down, cannot be normalized and becomes +X.
        // Otherwise (3, 5, 4) gives (0.6, 0, 0.8).
        return flat == Vector3.Zero ? Vector3.UnitX : Vector3.Normalize(flat);
    }

    private void Face() => Transform.Rotation = Rotations.Look(direction);

    private void PlayOneOf(SoundClip[] clips)
    {
        if (audioPlayer is not null && clips.Length > 0)
        {
            audioPlayer.PlayOneShot(clips[Rng.Effects.Range(0, clips.Length)]);
        }
    }
}
