/*
 * Moves a runner in two layers: the object itself goes straight along X, while the animator's
 * transform carries the sideways swerve, and ColliderPos follows the animator. Setup must be
 * called for each use, as it sets the speed, rearms the single swerve and measures the width.
 * OnFrame then looks for a blocked cell, advances the timer and both positions, and fades the
 * sound by distance. Being enabled and disabled by the pool adds the runner to the world's
 * allStampedes and removes it again.
 */
namespace Vembleton.Game.Themes.Stampede;

/// <summary>
/// A runner of a stampede lane: it crosses the lane at its own speed, swerves once round the first blocked cell in its way,
/// and kills the avatar it touches (the avatar tests its box against every runner).
/// </summary>
public sealed class StampedeAI : PoolableObject
{
    private const float DefaultWidth = 2.4f;
    private const float SpeedJitter = 0.5f;
    private const float DodgeReach = 1.75f;
    private const float SilentDistance = 7;
    private const float FullDistance = 3;
    private const int SoundEvery = 3;

    /// <summary>Positive when running right.</summary>
    public float moveSpeed;
    [Required] public QAnimator qAnimator = null!;
    public SoundSource? thisAudioSource;
    public Vector3 ColliderSize = new(DefaultWidth, 1, 0.3f);
    public int stampedeDodgeDirection;
    public PasrTimer dodgeTimer = new(0, 0.2f, 0, 0.75f);
    public string animationName = "";

    /// <summary>Runners set up so far in this process; every third one is heard.</summary>
    public static int setupNumber;

    /// <summary>Widths measured from the looks, shared by every runner.</summary>
    public static readonly Dictionary<string, float> boxSize = [];

    /// <summary>
    /// Taken from the animator and not from the object, so the box swerves along with the visible
    /// runner.
    /// </summary>
    public Vector3 ColliderPos => qAnimator.Transform.Position;

    public void Setup(string animationName, float speed, SoundClip? clip)
    {
        moveSpeed = speed + Rng.Range(-SpeedJitter, SpeedJitter);
        setupNumber++;
        // Zero means the swerve is still unused; OnFrame looks for blocks only while it is zero.
        stampedeDodgeDirection = 0;
        dodgeTimer = new PasrTimer(0, 0.2f + Rng.Range(0f, 0.05f), 0, 0.75f);
        // Stopped here and set going by Reset only when a block is found.
        dodgeTimer.Stop();
        this.animationName = animationName;

        thisAudioSource?.Stop();
        // Counts every runner set up, with or without a clip: the 3rd, 6th and 9th may sound, the
        // others stay silent.
        if (clip is not null && thisAudioSource is { } source && setupNumber % SoundEvery == 0)
        {
            source.Clip = clip;
            source.Loop = true;
            source.Play();
            source.Position = Rng.Effects.Range(0, clip.Length);
            source.Pitch = Rng.Effects.Range(0.95f, 1.05f);
            // Silent until OnFrame works out the volume from the avatar's distance, so a far
            // runner makes no burst of sound as it appears.
            source.Volume = 0;
        }

        qAnimator.PlayAnimation(animationName);
        qAnimator.Transform.LocalRotation = Rotations.Euler(0, moveSpeed < 0 ? 0 : 180, 0);
        qAnimator.Transform.LocalPosition = Vector3.Zero;
        // Comes after PlayAnimation because it measures the renderer's current mesh and stores the
        // result under this animation's name.
        MeasureWidth();
    }

    private void MeasureWidth()
    {
        if (boxSize.TryGetValue(animationName, out var known))
        {
            ColliderSize.X = known;
            return;
        }

        // With no mesh the width keeps its previous value and nothing is stored, so the next Setup
        // with this name tries again.
        if (qAnimator.Renderer.Mesh is not { } mesh)
        {
            Log.Error("unable to measure collision box for " + animationName);
            return;
        }

        var bounds = mesh.Bounds;
        var centreX = (bounds.Min.X + bounds.Max.X) / 2;
        var sizeX = bounds.Max.X - bounds.Min.X;
        // Centre minus half the size is Min.X, so the width is twice that edge's distance from
        // zero: bounds from -1 to 1.4 give 2 * |0.2 - 1.2| = 2.
        ColliderSize.X = 2 * MathF.Abs(centreX - (sizeX / 2));
        boxSize[animationName] = ColliderSize.X;
    }

    protected override void OnFrame()
    {
        var deltaTime = Time.Delta;
        if (stampedeDodgeDirection == 0 && FindsBlockAhead())
        {
            // Either side is equally likely. The value is never zero, which keeps the runner from
            // swerving a second time.
            stampedeDodgeDirection = Rng.Value < 0.5f ? -1 : 1;
            dodgeTimer.Reset();
        }

        dodgeTimer.Tick(deltaTime);
        var position = Transform.Position;
        position.X += moveSpeed * deltaTime;
        Transform.Position = position;
        var swerve = Easing.EaseInOut(dodgeTimer.GetValue(), EasingType.Quartic) * stampedeDodgeDirection;
        // Added to the lane position afresh each frame and not accumulated, so the runner is back
        // on its line once the timer's value returns to 0.
        qAnimator.Transform.Position = position + new Vector3(0, 0, swerve);

        if (thisAudioSource is { IsPlaying: true } source && LaneContext.Avatar is { } avatar)
        {
            var distance = MathF.Abs(avatar.Transform.Position.Z - position.Z);
            // Only the distance in rows counts: 7 gives 0, 5 gives 0.5 and 3 gives 1.
            source.Volume = MathEx.InverseLerp(SilentDistance, FullDistance, distance);
        }
    }

    /// <summary>Whether a blocked cell overlaps the stretch just ahead of and behind the runner.</summary>
    private bool FindsBlockAhead()
    {
        var world = LaneContext.World;
        var p = Transform.Position;
        var halfDepth = ColliderSize.Z / 2;
        // The loops take in whole cells generously and the tests inside trim them. At X 2.3 they
        // visit 0 to 5, but only 1 to 4 lie within 2.25; at Z 4 with the default depth, only row 4
        // lies within 0.65.
        for (var z = (int)MathF.Floor(p.Z - halfDepth); z <= (int)MathF.Ceiling(p.Z + halfDepth); z++)
        {
            for (var x = (int)MathF.Floor(p.X - DodgeReach); x <= (int)MathF.Ceiling(p.X + DodgeReach); x++)
            {
                if (world.IsBlockingAtWorldPosition(x, z)
                    && MathF.Abs(x - p.X) < 0.5f + DodgeReach
                    && MathF.Abs(z - p.Z) < 0.5f + halfDepth)
                {
                    return true;
                }
            }
        }

        return false;
    }

    public override void OnPooledEnable() => LaneContext.World.allStampedes.Add(this);

    public override void OnPooledDisable()
    {
        LaneContext.World.allStampedes.Remove(this);
        thisAudioSource?.Stop();
    }
}
