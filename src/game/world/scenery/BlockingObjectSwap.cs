namespace Vembleton.Game.World.Scenery;

/// <summary>On an avatar: other looks, by animation name, for the standard block.</summary>
public sealed class BlockingObjectSwap : Component
{
    [Names(WorldContentRule.Looks)] public string[] newBlockingObjects = [];
    public bool randomRotation;
    public float chanceToSwap = 1;
    public bool doSwapInDailyLevels = true;
}
