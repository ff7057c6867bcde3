namespace Vembleton.Game.Behaviours.Boosts;

/// <summary>A missile that is aimed and launched but does not fly: nothing steers it yet, and no boost fires it.</summary>
public sealed class HomingPlayerMissile : PlayerMissileBase
{
    public PlayerController? shootingPlayer;
    public float canHitPlayerAfterSeconds;
    public int targetCellX;
    public int targetCellY;
    public int cellsMoved;

    public void Shoot(Vector3 origin, Vector3 direction, PlayerController? shootingPlayer)
    {
        _ = origin;
        Face(new Vector3(direction.X, 0, direction.Z));
        this.shootingPlayer = shootingPlayer;
        canHitPlayerAfterSeconds = Time.SinceSceneLoad + PlayerHitGrace;
        cellsMoved = 0;
    }

    /// <summary>It has no course to choose.</summary>
    public void ChooseNextTargetCell()
    {
    }
}
