namespace Vembleton.Game.Daily.Challenges;

/// <summary>One mission on the challenges panel, faded once it is complete.</summary>
public sealed class ChallengeMissionBox : Component
{
    private const float CompletedAlpha = 0.7f;

    [Required] public UiText infoText = null!;
    public UiGraphic[] canvasRenderers = [];

    public void Setup(ChallengeMission mission)
    {
        infoText.Text = mission.GetDescription();
        foreach (var graphic in canvasRenderers)
        {
            graphic.Alpha = mission.IsComplete() ? CompletedAlpha : 1;
        }
    }
}
