namespace Vembleton.Game.Themes.Dance;

/// <summary>
/// The crowd's shared dance: a squash and stretch on an uneven beat, a sway turned towards the avatar, and for some a hop, a
/// spin or a turned back. Partners, lane dancers and disco animals each drive one of these from their frame hook.
/// </summary>
public sealed class DanceMotion
{
    private const float HopHeight = 0.4f;
    private const float ScaleRate = 15;
    private static readonly Vector3 SquashScale = new(1.1f, 0.9f, 1.1f);

    public Transform? meshTransform;
    public readonly PasrTimer dancePasr = new(0, 0.2f, 0, 0.2f);
    public readonly PasrTimer jumpPasr = new(0, 0.2f, 0, 0.2f);
    public readonly PasrTimer spinPasr = new(0, 1, 0, 0);
    public bool doesJump;
    public bool doesSpin;
    public bool doesButt;
    public Vector3 initLocalMeshPosition;
    public float extraDanceTimer;
    public float danceEnergy;
    public float extraAngleOffset;
    public float angleToLookAt;
    public float changeAngleTime;
    public Vector3 desiredMeshScale = Vector3.One;

    /// <summary>A new energy and spin length, with the squash aimed back at rest.</summary>
    public void Refresh()
    {
        danceEnergy = Rng.Effects.Range(15f, 45f);
        spinPasr.Init(0, Rng.Effects.Range(0.7f, 3f), 0, 0);
        desiredMeshScale = Vector3.One;
    }

    /// <summary>
    /// One frame of the dance. While <paramref name="dancing"/> is off the beat and the turned back stop, and a hop or spin
    /// under way runs out to the end of its cycle.
    /// </summary>
    public void Step(float dt, bool dancing = true)
    {
        if (meshTransform is null)
        {
            return;
        }
        if (dancing)
        {
            RestartWhenFinished(jumpPasr);
            RestartWhenFinished(spinPasr);
            extraDanceTimer = Rng.Effects.Value;
        }

        // A paused frame has no time to spend on the beat, and would never see the timer run out.
        while (dt > 0 && extraDanceTimer > 0)
        {
            dancePasr.Tick(dt);
            extraDanceTimer -= dt;
            if (dancePasr.isFinished())
            {
                desiredMeshScale = Vector3.One;
                dancePasr.Reset();
            }
            if (dancePasr.reachedSustain())
            {
                desiredMeshScale = SquashScale;
            }
        }

        if (Time.Now >= changeAngleTime)
        {
            changeAngleTime = Time.Now + Rng.Effects.Range(0.5f, 3f);
            angleToLookAt = Rng.Effects.Range(-15f, 15f) + (doesButt && dancing ? 180 : 0);
        }
        extraAngleOffset = Maths.Lerp(extraAngleOffset, angleToLookAt, 10 * dt);

        var lookYaw = meshTransform.Rotation.ToEuler().Y;
        if (GameController.instance.OrNull()?.playerController.OrNull() is { } avatar)
        {
            var toAvatar = avatar.Transform.Position - meshTransform.Position;
            if (toAvatar.X * toAvatar.X + toAvatar.Z * toAvatar.Z > 1e-6f)
            {
                lookYaw = MathF.Atan2(toAvatar.X, toAvatar.Z) * Maths.RadToDeg;
            }
        }

        var jump = jumpPasr.isFinished() ? jumpPasr.GetValue() : jumpPasr.Tick(dt);
        var spin = spinPasr.isFinished() ? spinPasr.GetValue() : spinPasr.Tick(dt);
        if (FakePlayerController.DeviceScalesMeshes)
        {
            meshTransform.LocalScale = Vector3.Lerp(meshTransform.LocalScale, desiredMeshScale, Maths.Clamp01(ScaleRate * dt));
            var yaw = lookYaw + dancePasr.GetValue() * danceEnergy + extraAngleOffset - danceEnergy / 2;
            if (doesSpin)
            {
                yaw += Easing.EaseOut(spin, EasingType.Quintic) * 360;
            }
            meshTransform.Rotation = Rotations.Euler(0, yaw, 0);
        }
        else
        {
            meshTransform.Rotation = Rotations.Euler(0, lookYaw, 0);
        }
        var lift = doesJump ? Easing.EaseInOut(jump, EasingType.Quadratic) * HopHeight : 0;
        meshTransform.LocalPosition = initLocalMeshPosition + new Vector3(0, lift, 0);
    }

    private static void RestartWhenFinished(PasrTimer timer)
    {
        if (timer.isFinished())
        {
            timer.Reset();
        }
    }
}
