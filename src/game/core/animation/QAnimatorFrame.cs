/*
 * Looks an animation up by name, remembers it and puts its first frame on the renderer. SetFrame
 * then picks other frames of the remembered animation, and ReloadAnimation repeats the lookup by
 * its name.
 */
namespace Vembleton.Game.Core.Animation;

/// <summary>A still taken from an animation; it never ticks.</summary>
public sealed class QAnimatorFrame : QAnimatable
{
    private static QAnimationManager? animationManager;

    public QAnimation? CurrentAnimation { get; private set; }

    public string? CurrentMeshName => Renderer.Mesh?.Name;

    public override void PlayQAnimation(string name) => PlayAnimation(name);

    /// <summary>An unknown name changes nothing.</summary>
    public void PlayAnimation(string name, bool ignoreQAnimOverrides = false)
    {
        // The manager is kept for all stills and fetched again only when OrNull yields nothing.
        animationManager = animationManager.OrNull() ?? QAnimationManager.instance;
        if (animationManager.GetAnimation(name, ignoreQAnimOverrides) is { } animation)
        {
            CurrentAnimation = animation;
            SetFrame(0);
        }
    }

    public bool SetFrame(int index)
    {
        if (FrameOf(CurrentAnimation, index) is not { } frame)
        {
            return false;
        }
        Show(frame.mesh, frame.material);
        return true;
    }

    /// <summary>Lets an override that was set meanwhile take effect.</summary>
    public void ReloadAnimation()
    {
        if (CurrentAnimation is not null)
        {
            // Overrides count in this lookup even if the still was first played ignoring them, and
            // the picture returns to frame 0.
            PlayAnimation(CurrentAnimation.name);
        }
    }

    public void ClearAnimation()
    {
        CurrentAnimation = null;
        Renderer.Mesh = null;
    }
}
