namespace Vembleton.Game.Themes.Stampede;

/// <summary>A runner of a stampede lane, as the avatar's hit test sees it.</summary>
public sealed class StampedeAI : PoolableObject
{
    public Vector3 ColliderSize = Vector3.One;

    /// <summary>Positive when running right.</summary>
    public float moveSpeed;

    public Vector3 ColliderPos => Transform.Position;

    public override void OnPooledEnable() => LaneContext.World.allStampedes.Add(this);

    public override void OnPooledDisable() => LaneContext.World.allStampedes.Remove(this);
}
