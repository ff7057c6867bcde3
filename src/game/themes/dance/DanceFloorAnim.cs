namespace Vembleton.Game.Themes.Dance;

/// <summary>Starts a lit floor's looping pattern from its first frame whenever it comes into play.</summary>
public sealed class DanceFloorAnim : Component
{
    public const string Animation = "dance-floor-set-1";

    public QAnimator? qanimator;

    protected override void OnEnabled() => (qanimator ?? Get<QAnimator>())?.PlayAnimation(Animation);
}
