/*
 * Steps through the meshes of a named animation, fetched from QAnimationManager, and hands each to
 * the renderer through SetFrame. PlayAnimation loads the animation and sets a timer to 1; OnFrame
 * runs it down at the animation's speed and moves on one frame when it reaches zero. Running past
 * the last frame raises OnAnimationComplete and then, if allowed, starts the follow-up. A timer of
 * 0 means that nothing is advancing.
 */
namespace Vembleton.Game.Core.Animation;

/// <summary>Plays named animations without ever skipping a frame, and reports when each completes.</summary>
public sealed class QAnimator : QAnimatable
{
    public Material? overrideMaterial;
    public Shader? overrideShader;
    public bool PlayNextOnAnimationComplete = true;

    [Authored] private int mForcedFrameIndex = -1;
    private QAnimationManager? animationManager;
    private QAnimation? currentAnimation;
    private float animationTimer;
    private float animationSpeed;
    private int currentFrame;
    private int frameCount;
    private bool paused;

    // What the renderer wore when an override came, for frames that name no material of their own.
    private Material? materialBeforeOverride;

    public delegate void AnimationCompleteAction(string currentAnimationName, string nextAnimationName);

    public event AnimationCompleteAction? OnAnimationComplete;

    public int Frame
    {
        get => currentFrame;
        set => SetFrame(value);
    }

    /// <summary>From 0 up, the frame that every animation starts on.</summary>
    public int ForcedFrameIndex
    {
        get => mForcedFrameIndex;
        set
        {
            mForcedFrameIndex = value;
            if (currentAnimation is not null)
            {
                // Clearing the forced index with -1 shows frame 0. Unlike in PlayAnimation the
                // index is not wrapped, so one past the end leaves the current frame showing.
                SetFrame(Math.Max(value, 0));
            }
        }
    }

    public bool IsComplete => currentAnimation is null || currentFrame >= frameCount;

    public int NumFrames => frameCount;

    public override void PlayQAnimation(string name) => PlayAnimation(name);

    /// <summary>An unknown name changes nothing.</summary>
    public void PlayAnimation(string name, bool randomStartFrame = false)
    {
        if (!Load(name))
        {
            return;
        }
        // A still has speed 0 and so gets a timer of 0, which OnFrame passes over: it never
        // completes or chains.
        animationTimer = animationSpeed > 0 ? 1 : 0;
        currentFrame = randomStartFrame ? Rng.Range(0, frameCount) : 0;
        if (mForcedFrameIndex >= 0)
        {
            // A forced index wins over a random start and wraps to fit: 7 in an animation of 5
            // frames starts on 2.
            currentFrame = MathEx.RealMod(mForcedFrameIndex, frameCount);
        }
        SetFrame(currentFrame);
    }

    /// <summary>Holds one frame of an animation.</summary>
    public void PlayCharacterViewerAnimation(string name, int frame)
    {
        if (Load(name))
        {
            animationSpeed = animationTimer = 0;
            SetFrame(frame);
        }
    }

    public bool SetFrame(int index)
    {
        if (FrameOf(currentAnimation, index) is not { } frame)
        {
            return false;
        }
        // Assigned only after the frame was found, so a rejected index leaves both the frame
        // number and the mesh alone.
        currentFrame = index;
        Show(frame.mesh, overrideMaterial ?? frame.material);
        if (overrideShader is not null)
        {
            // This comes after Show, which may just have changed the renderer's material.
            Renderer.Material.Shader = overrideShader;
        }
        return true;
    }

    /// <summary>
    /// The timer supplies the fraction within a frame: on frame 1 of 4 with 0.5 left, (1 + 1 - 0.5)
    /// / 4 = 0.375.
    /// </summary>
    public float GetPercentComplete() => frameCount == 0 ? 0 : (currentFrame + 1 - animationTimer) / frameCount;

    public void SetPaused(bool isPaused) => paused = isPaused;

    public float GetAnimationSpeed() => animationSpeed;

    /// <summary>
    /// Speed alone does not restart a stopped animation, since the timer stays at 0 until
    /// PlayAnimation sets it.
    /// </summary>
    public void SetAnimationSpeed(float speed) => animationSpeed = speed;

    public QAnimation? GetCurrentAnimation() => currentAnimation;

    public Material? GetOverrideMaterial() => overrideMaterial;

    /// <summary>Shown instead of each frame's material from now on; none gives the frames, or the renderer, their own again.</summary>
    public void SetOverrideMaterial(Material? material)
    {
        // Saved only when no override is in place; otherwise, swapping one override for another
        // would save the first as the renderer's own.
        if (overrideMaterial is null)
        {
            materialBeforeOverride = Renderer.SharedMaterial;
        }
        overrideMaterial = material;
        // FrameOf logs an error for a null animation, so that case is answered here.
        var frame = currentAnimation is null ? null : FrameOf(currentAnimation, currentFrame);
        Show(Renderer.Mesh, material ?? frame?.material ?? materialBeforeOverride);
    }

    public Vector3 GetMeshSize() => Renderer.Mesh?.Bounds.Size ?? Vector3.Zero;

    public string? GetMeshName() => Renderer.Mesh?.Name.Replace(" Instance", "");

    protected override void OnFrame()
    {
        if (paused || frameCount < 1 || animationTimer <= 0)
        {
            return;
        }
        animationTimer -= Time.Delta * animationSpeed;
        if (animationTimer > 0)
        {
            return;
        }
        // The timer restarts at 1 without carrying over the excess, so a long frame still advances
        // by one mesh. The increment stands even when SetFrame fails, leaving currentFrame equal
        // to frameCount, which IsComplete tests, with the last mesh still showing.
        animationTimer = SetFrame(++currentFrame) ? 1 : 0;
        if (animationTimer == 0)
        {
            Complete();
        }
    }

    private void Complete()
    {
        OnAnimationComplete?.Invoke(currentAnimation!.name, currentAnimation.next);

        // A subscriber may have started another animation, whose own follow-up then counts.
        if (PlayNextOnAnimationComplete && currentAnimation!.next.Length > 0)
        {
            PlayAnimation(currentAnimation.next);
        }
    }

    private bool Load(string name)
    {
        animationManager ??= QAnimationManager.instance;
        if (animationManager.GetAnimation(name) is not { } animation)
        {
            return false;
        }
        // With an override in force this is the replacement, so its name, speed and follow-up
        // apply, not those of the name requested.
        currentAnimation = animation;
        animationSpeed = animation.speed;
        frameCount = animation.frames.Count;
        return true;
    }
}
