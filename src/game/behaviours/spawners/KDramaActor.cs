namespace Vembleton.Game.Behaviours.Spawners;

/// <summary>A star arrives: a red carpet is rolled out on the starting square.</summary>
public sealed class KDramaActor : Component
{
    public const string CarpetKey = "red-carpet";
    public static readonly Vector3 CarpetPosition = new(0, 0.375f, 0);

    protected override void OnFirstFrame() => StartRoutine(RollOutCarpet());

    private static IEnumerator<Wait> RollOutCarpet()
    {
        yield return Wait.EndOfFrame;
        ObjectPooler.instance.Place(CarpetKey, CarpetPosition);
    }
}
