namespace Vembleton.Game.Behaviours.Worldanimals;

/// <summary>A bird's dropping on the ground, in one of its three shapes.</summary>
public sealed class BirdPoop : Component
{
    public const string AnimationPrefix = "bird-poop-";
    private static readonly string[] Looks = [AnimationPrefix + "1", AnimationPrefix + "2", AnimationPrefix + "3"];

    [Required] public QAnimatorFrame animatorFrame = null!;

    protected override void OnEnabled() => animatorFrame.PlayAnimation(Looks[Rng.Effects.Range(0, Looks.Length)]);
}
