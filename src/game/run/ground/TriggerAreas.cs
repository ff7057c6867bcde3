namespace Vembleton.Game.Run.Ground;

/// <summary>What every kind of trigger area does alike. Outside a run there is no list to join.</summary>
public static class TriggerAreas
{
    private const float GizmoHeight = 3;

    private static PackedArray<IPlayerTriggerable>? Live => GameController.instance.OrNull()?.worldManager.OrNull()?.playerTriggerables;

    public static void RegisterTrigger(this IPlayerTriggerable area) => Live?.Add(area);

    public static void DeregisterTrigger(this IPlayerTriggerable area) => Live?.Remove(area);

    public static void DrawTriggerGizmo(this IPlayerTriggerable area)
    {
        var size = area.GetTriggerSize();
        Gizmos.Color = new Color(0, 1, 0);
        Gizmos.DrawWireCube(area.GetTriggerPosition(), new Vector3(size.X, GizmoHeight, size.Y));
    }
}
