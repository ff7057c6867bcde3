namespace Vembleton.Game.World.Spawning;

/// <summary>On an avatar: its own start lanes and starting chunk.</summary>
public sealed class UseCustomStartChunks : Component
{
    /// <summary>Exactly nine, from the avatar's row backwards.</summary>
    [Names(WorldContentRule.Lanes)] public string[] startLanes = [];
    public Chunk? useStartChunk;

    public bool HasStartLanes => startLanes.Length == WorldManager.NumStartingLanes;

    public Chunk? StartingChunk => useStartChunk ?? LaneContext.World.startingChunk;

    public string GetStartLane(int index)
    {
        if (HasStartLanes)
        {
            return startLanes[Maths.Clamp(index, 0, startLanes.Length - 1)];
        }

        Log.Error("UseCustomStartChunks: bad start lanes", this);
        return "grass-start";
    }
}
