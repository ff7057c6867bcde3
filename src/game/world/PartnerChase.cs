namespace Vembleton.Game.World;

/// <summary>The partner-world chaser finds its way by colliders, which lane objects only carry while it is in play.</summary>
internal static class PartnerChase
{
    public const int GroundLayer = 31;
    public const int ObstacleLayer = 30;

    public static bool IsOn => LaneContext.CharacterId is "095" or "096";

    /// <summary>Gives an object its collider, once, and moves its tree to a layer.</summary>
    public static void Mark(Component part, ref BoxCollider? collider, int layer)
    {
        if (IsOn)
        {
            collider ??= part.Owner.Add<BoxCollider>();
            MoveToLayer(part.Transform, layer);
        }
    }

    public static void MoveToLayer(Transform root, int layer)
    {
        root.Owner.Layer = layer;
        foreach (var child in root.Children)
        {
            MoveToLayer(child, layer);
        }
    }
}
