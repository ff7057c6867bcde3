namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>
/// A girl who shrinks a step for every bottle she drinks and grows a step for every cake she eats: small, normal and large,
/// springing into each new size with a little overshoot. Large, she stoops and hops her own way; drowned, she shrinks back.
/// </summary>
public sealed class Alice : Component
{
    public const string LargeIdle = "large-idle";
    public const string LargeJump1 = "large-jump-1";
    public const string LargeJump2 = "large-jump-2";
    public const int Small = 0;
    public const int Normal = 1;
    public const int Large = 2;

    /// <summary>Small, normal and large.</summary>
    public static readonly IReadOnlyList<float> scaleOrder = [0.5f, 1, 1.1f];

    public int scaleIndex = Normal;
    public int lastIndex = Normal;
    public float transitionTime = 0.25f;
    public float animationTimer;
    public SoundClip? increaseSound;
    public SoundClip? decreaseSound;
    public float soundVolume = 1;
    public PlayerController? mPlayerController;
    public bool mHopAltFlag;

    public int ScaleIndex => scaleIndex;

    protected override void OnCreated()
    {
        scaleIndex = Normal;
        animationTimer = transitionTime;
        mPlayerController ??= Get<PlayerController>();
    }

    /// <summary>A drink (or anything at or below zero) shrinks her; anything else makes her grow.</summary>
    public void AlickPickupItem(AlicePickupType type)
    {
        if ((int)type <= 0)
        {
            DecreaseSize();
        }
        else
        {
            IncreaseSize();
        }
    }

    public void IncreaseSize()
    {
        if (StepTo(Math.Min(scaleIndex + 1, scaleOrder.Count - 1)) && increaseSound is not null)
        {
            SoundEmitter.instance.playRandomPitch(increaseSound, soundVolume);
        }
        if (scaleIndex == Large && mPlayerController is { } avatar)
        {
            avatar.playJumpAnim = false;
            avatar.qanimator.PlayAnimation(LargeIdle);
        }
    }

    public void DecreaseSize()
    {
        if (StepTo(Math.Max(scaleIndex - 1, 0)) && decreaseSound is not null && mPlayerController is { IsAlive: true })
        {
            SoundEmitter.instance.playRandomPitch(decreaseSound, soundVolume);
        }
        if (scaleIndex <= Normal && mPlayerController is { } avatar)
        {
            avatar.playJumpAnim = true;
            avatar.qanimator.PlayAnimation(avatar.PresentingPlayerCharacter.GetIdleAnimation().name);
        }
    }

    protected override void OnFrame()
    {
        if (animationTimer < transitionTime)
        {
            animationTimer += Time.Delta;
            var eased = Easing.EaseOut(Maths.Clamp01(animationTimer / transitionTime), EasingType.Back);
            Transform.LocalScale = Vector3.One * Maths.LerpUnclamped(scaleOrder[lastIndex], scaleOrder[scaleIndex], eased);
        }
        if (scaleIndex >= Large && mPlayerController is { isDead: true, deathType: DeathTypes.Water })
        {
            DecreaseSize();
        }
    }

    public void DoHop()
    {
        if (scaleIndex == Large && mPlayerController is { } avatar)
        {
            avatar.qanimator.PlayAnimation(mHopAltFlag ? LargeJump1 : LargeJump2);
            mHopAltFlag = !mHopAltFlag;
        }
    }

    /// <summary>Starts the spring to a new size, and says whether the size changed.</summary>
    private bool StepTo(int index)
    {
        lastIndex = scaleIndex;
        scaleIndex = index;
        animationTimer = 0;
        return scaleIndex != lastIndex;
    }
}
