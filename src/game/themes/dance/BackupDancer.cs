/*
 * Enabling picks a dance, a jump height and the avatar to watch, and may start the jump routine.
 * From then on the frame step only turns the mesh, while the routine only changes its local
 * height; disabling ends the routine and puts the mesh back on the ground.
 */
namespace Vembleton.Game.Themes.Dance;

/// <summary>A backing dancer at the side of the lanes: it faces the avatar, plays one of its dances and jumps every so often.</summary>
public sealed class BackupDancer : Component
{
    public string[] AnimationsToPlay = [];
    public QAnimator? qanim;
    [Required] public Transform meshTransform = null!;
    public float maxJumpHeight = 0.5f;
    public bool doJumpForever = true;
    public Transform? playerTransform;

    public readonly PasrTimer jumpTimer = new(0, 0.2f, 0, 0.3f);

    protected override void OnEnabled()
    {
        if (AnimationsToPlay.Length > 0)
        {
            qanim?.PlayAnimation(AnimationsToPlay[Rng.Effects.Range(0, AnimationsToPlay.Length)]);
        }
        // This replaces whatever height was set on the field, anew at each enabling.
        maxJumpHeight = Rng.Effects.Range(0.3f, 0.7f);
        playerTransform = GameController.instance.OrNull()?.playerController.OrNull()?.Transform;
        if (doJumpForever || Rng.Effects.Value > 0.5f)
        {
            StartRoutine(JumpLoop());
        }
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        // A jump may be stopped in mid-air, which would otherwise leave the dancer hovering.
        meshTransform.LocalPosition = meshTransform.LocalPosition with { Y = 0 };
    }

    protected override void OnFrame()
    {
        if (playerTransform.OrNull() is not { } avatar)
        {
            return;
        }
        var toAvatar = avatar.Position - meshTransform.Position;
        // Height is ignored, and an avatar almost exactly above or below gives no usable heading,
        // so the last one is kept.
        if (toAvatar.X * toAvatar.X + toAvatar.Z * toAvatar.Z > 1e-6f)
        {
            meshTransform.Rotation = Rotations.Euler(0, MathF.Atan2(toAvatar.X, toAvatar.Z) * Maths.RadToDeg, 0);
        }
    }

    private IEnumerator<Wait> JumpLoop()
    {
        // The random first wait keeps dancers enabled together from jumping in step.
        yield return Wait.Seconds(Rng.Effects.Range(0.2f, 1f));
        while (true)
        {
            jumpTimer.Reset();
            while (!jumpTimer.isFinished())
            {
                yield return Wait.EndOfFrame;
                var lift = Easing.EaseOut(jumpTimer.Tick(Time.Delta), EasingType.Quadratic) * maxJumpHeight;
                meshTransform.LocalPosition = meshTransform.LocalPosition with { Y = lift };
            }
            yield return Wait.Seconds(Rng.Effects.Range(0.1f, 0.6f));
        }
    }
}
