using System.Text.RegularExpressions;

namespace Vembleton.Game.Run.Avatar;

// The mesh child: its animations, facing, squash and stretch.
public sealed partial class PlayerController
{
    private static readonly Vector3 CrouchScale = new(1.2f, 0.7f, 1.1f);

    /// <summary>Degrees about the vertical for forward, back, left and right.</summary>
    private static readonly float[] Facings = [0, 180, 270, 90];

    public float hopHeight = 0.5f;
    public bool allowMeshScaling = true;
    public bool playJumpAnim = true;
    public bool DoStartGameWobble;
    public bool constantCutePasr;
    public PasrTimer rotatePasr = new(0, 0, 0, 0.4f);

    // Nudges from outside, which wear off by themselves.
    public Vector3 lerpingMeshScale = Vector3.One;
    public Vector3 lerpingMeshOffset;
    public Vector3 lerpingMeshRotation;

    /// <summary>Called once, just before the start animation.</summary>
    public ChangeFirstAnim? OnChangeAnim;

    private readonly PasrTimer stunPasr = new(0, 0.1f, 0, 0.5f);
    private readonly PasrTimer cutePasr = new(0, 0.4f, 0, 0.4f);
    private Vector3 desiredMeshScale = Vector3.One;
    private Quaternion desiredRotation = Quaternion.Identity;
    private Quaternion rotationOffset = Quaternion.Identity;
    private float heightMesh = 1;
    private int mAnimationIndexLock = -1;
    private Character? impersonateCharacter;
    private ParticleSystem? jumpParticle;

    public delegate void ChangeFirstAnim();

    public Transform CharacterMeshTransform => characterMeshTransform;

    /// <summary>The facing the mesh is turning towards.</summary>
    public Quaternion DesiredRotation => desiredRotation;

    /// <summary>The character this avatar looks and sounds like.</summary>
    public Character PresentingPlayerCharacter => impersonateCharacter ?? playerCharacter;

    /// <summary>An index into the character's animation lists, or -1 to let the character choose.</summary>
    public int AnimationIndexLock
    {
        get => mAnimationIndexLock;
        set
        {
            mAnimationIndexLock = Math.Max(value, -1);
            if (mAnimationIndexLock >= 0 && qanimator.GetCurrentAnimation()?.name is { Length: > 0 } playing)
            {
                var variant = TrailingDigits().Replace(playing, GlobalController.GetIntString(mAnimationIndexLock + 1));
                if (QAnimationManager.instance.HasAnimation(variant))
                {
                    qanimator.PlayAnimation(variant);
                }
            }
        }
    }

    /// <summary>Wears another character's look and voice; null returns to the avatar's own. A body lies on as it fell.</summary>
    public void SetImpersonateCharacter(Character? ch)
    {
        impersonateCharacter = ch;
        if (!isDead)
        {
            Play(PresentingPlayerCharacter.GetIdleAnimation(mAnimationIndexLock));
        }
    }

    public void SetDesiredMeshScale(Vector3 scale) => desiredMeshScale = scale;

    /// <summary>Flattens the avatar and drops its actions for that long.</summary>
    public void Stun(float seconds)
    {
        stunPasr.SustainTime = seconds;
        stunPasr.Reset();
    }

    /// <summary>The avatar is flattened by a stun and takes no action.</summary>
    public bool IsStunned => !stunPasr.isFinished();

    public void SetRenderersEnabled(bool visible)
    {
        foreach (var renderer in GetAllInChildren<Renderer>(includeInactive: true))
        {
            renderer.Enabled = visible;
        }
    }

    public Vector3 GetForward() => qanimator.Transform.Forward;

    public void SetRotationOffset(Quaternion rotation) => rotationOffset = rotation;

    public void SetDesiredRotation(Quaternion rotation)
    {
        desiredRotation = rotation * rotationOffset;
        rotatePasr.Reset();
    }

    /// <summary>Faces the direction of a hop or of its held form.</summary>
    public void SetDesiredRotationForDirection(int dir)
    {
        if (dir is not 0 and >= -TouchController.Right and <= TouchController.Right)
        {
            SetDesiredRotation(Rotations.Euler(0, Facings[Math.Abs(dir) - 1], 0));
        }
    }

    /// <summary>Turns at once, as if the last hop had gone that way.</summary>
    public void SetDirection(int direction)
    {
        LastDirectionHopped = direction;
        SetDesiredRotationForDirection(direction);
        thisTransform.Rotation = desiredRotation;
        characterMeshTransform.Rotation = desiredRotation;
    }

    /// <summary>The avatar's own receiver of the message it sends on dying.</summary>
    public void DoKill()
    {
        Play(PresentingPlayerCharacter.GetDeadAnimation(mAnimationIndexLock));
        qanimator.SetPaused(true);
    }

    [GeneratedRegex(@"\d+$")]
    private static partial Regex TrailingDigits();

    private void SetUpAnimations()
    {
        if (playerCharacter.jumpParticleSystem is { } puff)
        {
            jumpParticle = puff.Instantiate((GetInChildren<MeshRenderer>() ?? (Component)this).Transform);
            jumpParticle.Transform.LocalPosition = playerCharacter.jumpParticleOffset;
        }
        OnChangeAnim?.Invoke();
        Play(playerCharacter.GetStartAnimation(mAnimationIndexLock));
        if (playerCharacter.idleAnimations.Length >= 2)
        {
            qanimator.OnAnimationComplete += AnimationCompleteCallback;
            qanimator.PlayNextOnAnimationComplete = false;
        }
    }

    private void SetUpMesh()
    {
        // The stretch is divided by this, and an invisible character has no height.
        var height = qanimator.GetMeshSize().Y;
        heightMesh = height > 0 ? height : 1;
        allowMeshScaling &= playerCharacter.allowMeshScaling && !VembleDeviceInfo.IsWeakModel();
        thisTransform.Rotation = Quaternion.Identity;
        characterMeshTransform.LocalRotation = Rotations.Euler(0, 180, 0);
        desiredRotation = characterMeshTransform.Rotation;
        desiredMeshScale = Vector3.One;
        cutePasr.Reset();
        DoStartGameWobble = true;
    }

    private void Play(QAnimation? animation)
    {
        if (animation is not null)
        {
            qanimator.PlayAnimation(animation.name);
        }
    }

    private void AnimationCompleteCallback(string current, string next)
    {
        if (next.Contains("idle", StringComparison.Ordinal))
        {
            Play(playerCharacter.GetIdleAnimation(mAnimationIndexLock));
        }
        else if (next.Length > 0)
        {
            qanimator.PlayAnimation(next);
        }
    }

    private void PlayJumpAnimation()
    {
        if (playJumpAnim && PresentingPlayerCharacter.HasJumpAnimations())
        {
            Play(PresentingPlayerCharacter.GetJumpAnimation(mAnimationIndexLock));
            jumpParticle?.Play();
        }
    }

    private void Wobble(float dt)
    {
        if (!DoStartGameWobble && !(constantCutePasr && !isDead))
        {
            return;
        }
        IdleWobble.Step(cutePasr, dt, ref desiredMeshScale);
    }

    private void AnimateMesh(float dt)
    {
        if (!isDead && !useCustomMovement)
        {
            Turn(dt);
        }
        SquashWhileStunned(dt);
        if (allowMeshScaling || isDead)
        {
            SquashAndStretch(dt);
        }
        var poke = Easing.EaseOut(pushPasr.Tick(dt), EasingType.Cubic);
        characterMeshTransform.LocalPosition = lerpingMeshOffset + Vector3.UnitY * (hopPasrEased * hopHeight) + poke * pushMeshMeshOffset;

        lerpingMeshScale = Maths.MoveTowards(lerpingMeshScale, Vector3.One, 1.5f * dt);
        lerpingMeshOffset = Maths.MoveTowards(lerpingMeshOffset, Vector3.Zero, 1.5f * dt);
        lerpingMeshRotation = Maths.Lerp(lerpingMeshRotation, Vector3.Zero, 5 * dt);
    }

    private void Turn(float dt)
    {
        var remaining = Easing.EaseIn(rotatePasr.Tick(dt), EasingType.Quadratic);
        characterMeshTransform.Rotation = Rotations.Lerp(desiredRotation, characterMeshTransform.Rotation, remaining);
        if (lerpingMeshRotation != Vector3.Zero)
        {
            characterMeshTransform.LocalEulerAngles += lerpingMeshRotation;
        }
    }

    // Ticked whether or not the mesh may scale, or a rigid character would never come round.
    private void SquashWhileStunned(float dt)
    {
        if (!stunPasr.isFinished())
        {
            var stun = stunPasr.Tick(dt);
            desiredMeshScale = stunPasr.isFinished() ? Vector3.One : new Vector3(1 + stun, 1.05f - stun, 1);
        }
    }

    private void SquashAndStretch(float dt)
    {
        var stretch = new Vector3(0.05f, -0.2f, 0) * (hopPasrEased / heightMesh);
        var scale = Maths.Lerp(characterMeshTransform.LocalScale, desiredMeshScale * lerpingMeshScale + stretch, 15 * dt);
        characterMeshTransform.LocalScale = scale with { Y = MathF.Max(scale.Y, 0.1f) };
    }
}
