namespace Vembleton.Game.Behaviours.Laneprops;

/// <summary>One lane's length of grandstand, beside the play field.</summary>
public sealed class Stadium : PoolableObject
{
    [Required] public QAnimatorFrame qanimator = null!;
    public SceneObject[] seats = [];

    public enum Side
    {
        Left,
        Right,
    }

    public void Init(Strip.LaneCategory laneCategory, Side side, float laneZ)
    {
        var isLeft = side == Side.Left;
        Transform.Position = new Vector3(isLeft ? -5 : 5.8f, Strip.GrassHeight, laneZ);
        Transform.Rotation = Rotations.Euler(0, isLeft ? 0 : 180, 0);

        var trafficPassesUnder = laneCategory is Strip.LaneCategory.Road or Strip.LaneCategory.Train or Strip.LaneCategory.Water;
        qanimator.PlayAnimation(trafficPassesUnder ? "stadium-without-pillar" : "stadium-with-pillar", false);
        foreach (var seat in seats)
        {
            seat.SetActive(Rng.Value < (isLeft ? 0.7f : 0.5f));
        }
    }
}
