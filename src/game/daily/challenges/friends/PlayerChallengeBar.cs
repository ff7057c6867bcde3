namespace Vembleton.Game.Daily.Challenges.Friends;

/// <summary>A line across the lanes: the opponent's progress, or where they finished.</summary>
public sealed class PlayerChallengeBar : Component
{
    private const float HiddenY = -0.4f;
    private const float RiseDuration = 0.3f;

    public void Appear()
    {
        Owner.SetActive(true);
        AnimationHelper.lerpMe(this, RiseDuration, fraction =>
            Transform.LocalPosition = Transform.LocalPosition.WithY(Maths.Lerp(HiddenY, 0, Easing.EaseInOut(fraction, EasingType.Cubic))));
    }

    public void SetZ(float z) => Transform.LocalPosition = Transform.LocalPosition.WithZ(z);
}
