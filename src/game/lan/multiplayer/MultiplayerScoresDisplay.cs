/*
 * Sits still until GameEnded is called, which starts one animation from the current place to one
 * of two end positions.
 */
namespace Vembleton.Game.Lan.Multiplayer;

/// <summary>The players' scores in a corner, which fly to the middle of the screen when the run ends.</summary>
public sealed class MultiplayerScoresDisplay : Component
{
    private const float FlightSeconds = 0.7f;
    private const float EndScale = 1.5f;

    [Required] public Transform centerAnchor = null!;
    [Required] public Transform endPosition10Pts = null!;
    [Required] public Transform endPosition100Pts = null!;

    public void SetActive(bool active) => Owner.SetActive(active);

    public void GameEnded()
    {
        // The parent changes before the start values are read, because LocalScale is relative to
        // the parent and the flight must begin and end in the same space.
        Transform.SetParent(centerAnchor);
        var players = GameController.instance.playersManager;
        // One score of 100 or more is enough to pick the position for wide numbers; 99 still uses
        // the other.
        var target = Enumerable.Range(0, players.NumPlayers).Any(i => players.GetScore(i) > 99) ? endPosition100Pts : endPosition10Pts;
        var (fromPosition, fromScale) = (Transform.Position, Transform.LocalScale);
        AnimationHelper.lerpMe(this, FlightSeconds, fraction =>
        {
            var step = Easing.EaseIn(fraction, EasingType.Cubic);
            Transform.Position = Maths.Lerp(fromPosition, target.Position, step);
            Transform.LocalScale = Maths.Lerp(fromScale, new Vector3(EndScale), step);
        });
    }
}
