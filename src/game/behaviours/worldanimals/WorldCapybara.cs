namespace Vembleton.Game.Behaviours.Worldanimals;

/// <summary>
/// A capybara grazing by the lanes. It watches the jaguar (or whoever is playing); one that comes alongside sends it running
/// off to the side away from it, and one that lands on it flattens it. While the jaguar wears its dark coat the capybara
/// is too frightened to run: it turns its back and trembles.
/// </summary>
public sealed class WorldCapybara : PoolableObject
{
    public const float MaxFleeSpeed = 8;
    public const float TrembleStrength = 0.02f;

    /// <summary>The avatar's jaguar, found once; absent when the avatar is not a jaguar.</summary>
    public static Jaguar? jaguar;

    public Transform? scaleTarget;
    public SoundClip[] fleeAudio = [];
    public SoundSource? audioPlayer;
    public SoundSource? deathAudio;
    public bool squashed;
    public bool scared;
    public bool shakeLeftRight;
    public float fleeSpeed = 2;
    public Vector3 desiredMeshScale = Vector3.One;
    public Vector3 fleeDirection;

    private static bool JaguarIsDark => jaguar.Exists() && jaguar!.isMelatinised;

    public override void OnPooledEnable()
    {
        squashed = scared = false;
        fleeSpeed = 2;
        desiredMeshScale = Vector3.One;
        scaleTarget?.LocalScale = Vector3.One;
        scaleTarget?.LocalPosition = Vector3.Zero;
    }

    protected override void OnFirstFrame()
    {
        if (!jaguar.Exists())
        {
            jaguar = LaneContext.Avatar?.Get<Jaguar>();
        }
    }

    /// <summary>Sent by the area beside it.</summary>
    public void Scare(PlayerController player)
    {
        if (squashed || scared || JaguarIsDark)
        {
            return;
        }
        scared = true;
        fleeDirection = DetermineScareDirection(Maths.RoundToInt(Transform.Position.X), Maths.RoundToInt(Watched(player).Position.X));
        if (fleeAudio.Length > 0)
        {
            (audioPlayer ?? Get<SoundSource>())?.PlayOneShot(fleeAudio[Rng.Effects.Range(0, fleeAudio.Length)]);
        }
    }

    /// <summary>Sent by the area on its own cell.</summary>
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

    /// <summary>Away from the jaguar's column; from the jaguar's own column, towards the nearer edge.</summary>
    public static Vector3 DetermineScareDirection(int column, int jaguarColumn)
    {
        var left = column != jaguarColumn ? column < jaguarColumn
            : column != 0 ? column < 0
            : Rng.Effects.Value < 0.5f;
        return left ? -Vector3.UnitX : Vector3.UnitX;
    }

    public void UpdateScale()
    {
        if (scaleTarget is null)
        {
            return;
        }
        var scale = Maths.Lerp(scaleTarget.LocalScale, desiredMeshScale, Maths.Clamp01(15 * Time.Delta));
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
        if (squashed)
        {
            return;
        }
        if (scared)
        {
            var delta = Time.Delta;
            fleeSpeed = Maths.MoveTowards(fleeSpeed, MaxFleeSpeed, 20 * delta);
            Transform.Position += fleeDirection * fleeSpeed * delta;
            Transform.Rotation = Rotations.Look(fleeDirection);
            return;
        }
        if (LaneContext.Avatar is not { } avatar)
        {
            return;
        }
        var towards = Watched(avatar).Position - Transform.Position;
        towards.Y = 0;
        if (JaguarIsDark)
        {
            Face(-towards);
            if (scaleTarget is not null)
            {
                Watch.Jitter(scaleTarget, TrembleStrength, ref shakeLeftRight);
            }
        }
        else
        {
            Face(towards);
        }
    }

    private static Transform Watched(PlayerController player) => jaguar.Exists() ? jaguar!.Transform : player.Transform;

    private void Face(Vector3 direction)
    {
        if (direction.LengthSquared() > 1e-6f)
        {
            Transform.Rotation = Rotations.Look(Vector3.Normalize(direction));
        }
    }
}
