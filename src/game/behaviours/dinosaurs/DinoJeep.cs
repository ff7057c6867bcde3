namespace Vembleton.Game.Behaviours.Dinosaurs;

/// <summary>
/// A safari jeep parked on the grass. A dinosaur coming close scares it off: it turns and races away to one side. One that
/// lands on it flattens it.
/// </summary>
public sealed class DinoJeep : PoolableObject
{
    public const float maxFleeSpeed = 14;
    public const float shakeStrength = 0.02f;

    public Transform? scaleTarget;
    public SoundClip[] fleeAudio = [];
    public SoundSource? audioPlayer;
    public SoundSource? deathAudio;

    /// <summary>The areas whose entry scares it and squashes it.</summary>
    public JeepTrigger[] triggers = [];
    public bool squashed;
    public bool scared;
    public bool shakeLeftRight;
    public float fleeSpeed = 2;
    public Vector3 desiredMeshScale = Vector3.One;
    public Vector3 fleeDirection;

    public override void OnPooledEnable()
    {
        squashed = scared = false;
        fleeSpeed = 2;
        desiredMeshScale = Vector3.One;
        scaleTarget?.LocalScale = Vector3.One;
        scaleTarget?.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Rotations.Euler(0, Rng.Effects.Range(-90f, 90f), 0);
        foreach (var trigger in triggers)
        {
            trigger.Arm();
        }
    }

    public override void OnPooledDisable()
    {
        foreach (var trigger in triggers)
        {
            trigger.Disarm();
        }
    }

    public void Scare(PlayerController player)
    {
        if (squashed || scared)
        {
            return;
        }
        scared = true;
        DetermineScareDirection();
        if (fleeAudio.Length > 0)
        {
            (audioPlayer ?? Get<SoundSource>())?.PlayOneShot(fleeAudio[Rng.Effects.Range(0, fleeAudio.Length)]);
        }
    }

    public void Squash(PlayerController player)
    {
        if (squashed)
        {
            return;
        }
        desiredMeshScale.Y = 0.1f;
        squashed = true;
        deathAudio?.Play();
    }

    /// <summary>Off to the left or the right, a little askew.</summary>
    public void DetermineScareDirection()
    {
        var side = Rng.Effects.Value < 0.5f ? -Vector3.UnitX : Vector3.UnitX;
        fleeDirection = Rotations.Euler(0, Rng.Effects.Range(-45f, 45f), 0).Rotate(side);
    }

    public void UpdateScale()
    {
        if (scaleTarget is null)
        {
            return;
        }
        var scale = Maths.Lerp(scaleTarget.LocalScale, desiredMeshScale, Maths.Clamp01(Time.Delta * 15));
        scale.Y = MathF.Max(scale.Y, 0.1f);
        scaleTarget.LocalScale = scale;
    }

    protected override void OnFrame()
    {
        if (isPooled)
        {
            return;
        }
        UpdateScale();
        if (!scared || squashed)
        {
            return;
        }
        var delta = Time.Delta;
        fleeSpeed = Maths.MoveTowards(fleeSpeed, maxFleeSpeed, 20 * delta);
        Transform.Position += fleeDirection * fleeSpeed * delta;
        Transform.Rotation = Rotations.Look(fleeDirection);
        // The body rattles on its springs as it bolts.
        shakeLeftRight = !shakeLeftRight;
        scaleTarget?.LocalPosition = new Vector3(shakeLeftRight ? shakeStrength : -shakeStrength, Rng.Effects.Range(0, shakeStrength), 0);
    }
}
