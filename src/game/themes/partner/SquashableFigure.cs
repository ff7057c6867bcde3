/*
 * Keeps a figure's state in two flags: coming near sets shake once, and a box overlap with the
 * avatar sets squashed once, which ends the trembling. OnPooledEnable clears both for each new
 * use. StepFigure does the work of a frame and nothing here calls it, so a subclass must do so
 * from its own OnFrame. The squash only changes desiredMeshScale; UpdateScale then moves the mesh
 * there over the following frames.
 */
namespace Vembleton.Game.Themes.Partner;

/// <summary>
/// A little figure of Lantern Town that trembles and watches the avatar once it has come near, and goes flat with a squeak
/// when trodden on.
/// </summary>
public abstract class SquashableFigure : PoolablePlayerTriggerable
{
    private const float Jitter = 0.02f;
    private const float SquashedHeight = 0.1f;

    [Required] public Transform meshTransform = null!;
    public Transform? playerTransform;
    public bool shake;
    public float shakeStrength = Jitter;
    public bool shakeLeftRight;
    public Vector3 desiredMeshScale = Vector3.One;
    public bool squashed;
    public SoundSource? thisAudioSource;
    public SoundClip? audioSquashed;

    public override void OnPooledEnable()
    {
        base.OnPooledEnable();
        playerTransform = GameController.instance.playerController.Transform;
        squashed = false;
        shake = false;
        desiredMeshScale = Vector3.One;
        meshTransform.LocalScale = Vector3.One;
        meshTransform.LocalPosition = Vector3.Zero;
        meshTransform.LocalRotation = Quaternion.Identity;
        thisAudioSource ??= Get<SoundSource>();
    }

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        if (!shake)
        {
            shake = true;
            OnNoticed();
        }
    }

    /// <summary>Called once, the first time the avatar comes near.</summary>
    protected virtual void OnNoticed()
    {
    }

    public void UpdateScale()
    {
        // The factor 15 * delta closes part of the gap each frame: at 1/60 s it is 0.25, so a
        // squash takes Y from 1 to 0.775 on its first step. The clamp stops a frame longer than
        // 1/15 s from overshooting.
        var scale = Vector3.Lerp(meshTransform.LocalScale, desiredMeshScale, Maths.Clamp01(15 * Time.Delta));
        meshTransform.LocalScale = scale with { Y = MathF.Max(scale.Y, SquashedHeight) };
    }

    /// <summary>The scale, the trembling and the squash test, in that order, once a frame.</summary>
    protected void StepFigure()
    {
        UpdateScale();
        if (shake && !squashed)
        {
            Tremble();
        }
        // Tested after UpdateScale, so the flattening starts on the next frame. The squashed flag
        // keeps the squeak to one play per use.
        if (!squashed && playerTransform.Exists() && PartnerProps.Overlaps(Transform.Position, playerTransform.Position))
        {
            desiredMeshScale.Y = SquashedHeight;
            squashed = true;
            thisAudioSource?.PlayOneShot(audioSquashed, 1);
        }
    }

    private void Tremble()
    {
        if (Rng.Effects.Value < 0.5f)
        {
            // The flag flips at each jump, so the sideways offset alternates between the two sides
            // of zero.
            var x = shakeLeftRight ? Rng.Effects.Range(-shakeStrength, 0) : Rng.Effects.Range(0, shakeStrength);
            shakeLeftRight = !shakeLeftRight;
            meshTransform.LocalPosition = new Vector3(x, Rng.Effects.Range(0, shakeStrength), Rng.Effects.Range(-shakeStrength, shakeStrength));
        }
        if (playerTransform.Exists())
        {
            var target = playerTransform.Position;
            // Aiming at the mesh's own height turns the figure without tilting it up or down.
            meshTransform.LookAt(new Vector3(target.X, meshTransform.Position.Y, target.Z));
        }
    }
}
