namespace Vembleton.Game.Themes.Dance;

/// <summary>Starts a floor decoration's disco loop from its first frame whenever it comes into play.</summary>
public sealed class DazoDanceFloorAnim : Component
{
    public const string Animation = "dazodisco-set-1";

    public QAnimator? qanimator;

    protected override void OnEnabled() => (qanimator ?? Get<QAnimator>())?.PlayAnimation(Animation);
}
