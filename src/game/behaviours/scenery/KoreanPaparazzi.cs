namespace Vembleton.Game.Behaviours.Scenery;

/// <summary>A press photographer who keeps shooting whatever happens, and now and then ducks to check the picture.</summary>
public sealed class KoreanPaparazzi : Paparazzi
{
    private const float DuckChance = 0.1f;

    private static readonly string[] Poses = [.. Enumerable.Range(1, 2).Select(pose => "korean-photographer-" + pose)];

    public string curAnim = "";

    protected override bool ObservesDeath => false;

    protected override string PickPose() => curAnim = Poses[Rng.Effects.Range(0, Poses.Length)];

    protected override bool AfterShot()
    {
        if (Rng.Effects.Value >= DuckChance)
        {
            return true;
        }
        qAnimator.PlayAnimation("korean-photographer-down");
        Resume(ShotGap);
        return false;
    }

    protected override void OnResumed() => qAnimator.PlayAnimation(curAnim);
}
