namespace Vembleton.Game.World;

/// <summary>Lets crocodiles into the run's rivers.</summary>
public sealed class EnableCrocodiles : Component
{
    protected override void OnEnabled() => LaneContext.Run?.canSpawnCrocodiles = true;
}
