/*
 * Stepping on the stone lowers it and toggles the towers within its radius; stepping off raises
 * the stone but leaves the towers as they were turned. It finds them through the static list that
 * the towers join and leave with their pool, which is null until one has first been taken out.
 */
namespace Vembleton.Game.Behaviours.Scenery;

/// <summary>A stone set in the ground: stepping on it sinks it and turns every tower near it, up to down and down to up.</summary>
public sealed class PendrathButton : PoolablePlayerTriggerable
{
    public float pressHeight = 0.32f;
    public float normalHeight = 0.375f;
    public float radiusOfInfluence = 10;
    public SoundClip? BlockMove;
    public Transform? thisTransform;

    public override void OnPlayerEntered(PlayerController player)
    {
        base.OnPlayerEntered(player);
        SetHeight(pressHeight);
        var here = Transform.Position;
        if (PendrathTowerBlockingObject.Towers is { } towers)
        {
            foreach (var tower in towers)
            {
                // The distance is measured in three dimensions from the sunken stone, and a tower
                // exactly at the radius counts.
                if (tower.Exists() && Vector3.Distance(tower.Transform.Position, here) <= radiusOfInfluence)
                {
                    tower.ToggleTower();
                }
            }
        }
        SoundEmitter.instance.OrNull()?.playClip(BlockMove, 0.9f);
    }

    public override void OnPlayerExited(PlayerController player)
    {
        base.OnPlayerExited(player);
        SetHeight(normalHeight);
    }

    protected override void OnFirstFrame()
    {
        thisTransform = Transform;
        SetHeight(normalHeight);
    }

    private void SetHeight(float y) => Transform.Position = Transform.Position with { Y = y };
}
