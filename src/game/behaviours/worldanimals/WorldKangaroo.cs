namespace Vembleton.Game.Behaviours.Worldanimals;

/// <summary>A kangaroo standing by the lanes, which keeps its head turned to the player.</summary>
public sealed class WorldKangaroo : Component
{
    [Required] public Transform meshTransform = null!;
    public Transform? playerTransform;

    protected override void OnEnabled() => playerTransform = LaneContext.Avatar?.Transform;

    protected override void OnFrame() => Watch.Turn(meshTransform, playerTransform);
}
