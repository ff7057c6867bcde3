namespace Vembleton.Game.Behaviours.Flybys;

/// <summary>Starts the run beside the wreck of the plane that brought the character down.</summary>
public sealed class TazzlePlayer : Component
{
    public const string DownedPlane = "tazzle-downed-plane";

    private static readonly Vector3 WreckPlace = new(2, 0.375f, -0.9f);

    protected override void OnCreated() => StartRoutine(PlaceWreck());

    private static IEnumerator<Wait> PlaceWreck()
    {
        yield return Wait.EndOfFrame;
        LaneContext.Pool.Place(DownedPlane, WreckPlace);
    }
}
