namespace Vembleton.Game.Themes.Partner;

/// <summary>A paper figure of joy by the lanes: it trembles when the avatar comes near and folds flat under a hop.</summary>
public sealed class ZemraXI : SquashableFigure
{
    protected override void OnFrame()
    {
        if (!isPooled)
        {
            StepFigure();
        }
    }
}
