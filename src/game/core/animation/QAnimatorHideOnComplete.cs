namespace Vembleton.Game.Core.Animation;

/// <summary>Hides its object's renderer once an animator has nothing left to play.</summary>
public sealed class QAnimatorHideOnComplete : Component
{
    [Required] public QAnimator qanimator = null!;

    private Renderer shown = null!;

    protected override void OnEnabled()
    {
        shown = Get<Renderer>() ?? qanimator.Renderer;
        shown.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (qanimator.IsComplete)
        {
            shown.Enabled = false;
        }
    }
}
