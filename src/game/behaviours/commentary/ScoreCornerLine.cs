namespace Vembleton.Game.Behaviours.Commentary;

/// <summary>A line that a character brings to the screen's score corner; it leaves the avatar to stand under the score.</summary>
public sealed class ScoreCornerLine : Component
{
    protected override void OnFirstFrame() =>
        Transform.SetParent(GameController.instance.textScore.Transform.Parent, keepWorldPose: false);
}
