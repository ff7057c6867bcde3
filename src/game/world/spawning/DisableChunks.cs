/*
 * Hands each listed chunk name to the world when the component is enabled, and does nothing
 * without a world.
 */
namespace Vembleton.Game.World.Spawning;

/// <summary>Leaves chunks out of the run.</summary>
[RunOrder(RunOrders.AfterWorld)]
public sealed class DisableChunks : Component
{
    [Names("chunks")] public string[] disabledChunks = [];

    protected override void OnEnabled()
    {
        foreach (var chunkName in disabledChunks)
        {
            LaneContext.World.OrNull()?.DisabledChunk(chunkName);
        }
    }
}
