namespace Vembleton.Game.World.Scenery;

/// <summary>On an avatar: other pooled objects to stand in for the standard block.</summary>
public sealed class BlockingObjectPrefabSwap : Component
{
    [Names(WorldContentRule.PoolKeys)] public string[] newBlockingPrefabs = [];
    public bool randomRotation;
    public float chanceToSwap = 1;
    public bool doSwapsInDailyLevel = true;
}
