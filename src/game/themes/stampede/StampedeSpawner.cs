/*
 * Counts down a timer each frame and, when it runs out, asks the stampede controller whether a
 * herd is running. If so, a random variation of the piece is drawn and one pooled runner is placed
 * to the side and sent across. Setup must come first, as it supplies the piece; without one, Spawn
 * does nothing.
 */
namespace Vembleton.Game.Themes.Stampede;

/// <summary>Sits on a stampede lane and lets runners of the lane's piece go, from far to the side, while a herd is on.</summary>
public sealed class StampedeSpawner : PoolableObject
{
    public const float moveSpeed = 10;
    public const float stampedeStartOffset = 19;

    private const float FirstCheck = 0.5f;
    private const float SpawnInterval = 0.5f;
    private const float SpawnJitter = 0.2f;
    private const int MaxDraws = 10;

    public WorldPiece? worldPiece;
    public string? avoidVariantsContaining;
    public float internalSpawnTimer;

    public void Setup(string worldPieceName, string? avoidVariantsContaining)
    {
        worldPiece = WorldPieceManager.Instance.GetByName(worldPieceName, true);
        this.avoidVariantsContaining = string.IsNullOrEmpty(avoidVariantsContaining) ? null : avoidVariantsContaining;
        internalSpawnTimer = FirstCheck;
    }

    protected override void OnFrame()
    {
        internalSpawnTimer -= Time.Delta;
        if (internalSpawnTimer > 0)
        {
            return;
        }

        if (StampedeController.instance.OrNull() is { IsStampeding: true } controller)
        {
            Spawn(controller.stampedeMoveDir);
        }

        // Rearmed with 0.3 to 0.7 seconds whether or not a herd is on, so an idle lane keeps
        // asking at the same pace.
        internalSpawnTimer = SpawnInterval + Rng.Range(-SpawnJitter, SpawnJitter);
    }

    private void Spawn(int direction)
    {
        if (worldPiece is null)
        {
            return;
        }

        var variation = worldPiece.GetRandomVariation();
        // The draw above counts as the first, so at most nine more follow; the tenth is used even
        // if its name holds the unwanted text.
        for (var draws = 1; avoidVariantsContaining is { } avoid && draws < MaxDraws && variation.Animation.name.Contains(avoid, StringComparison.Ordinal); draws++)
        {
            variation = worldPiece.GetRandomVariation();
        }

        // Set back against the run: direction 1 starts 19 to the left with speed 10, and -1
        // mirrors both.
        var position = Transform.Position - new Vector3(stampedeStartOffset * direction, 0, 0);
        if (LaneContext.Pool.Place("Indoors-StampedeActor", position)?.Get<StampedeAI>() is { } runner)
        {
            runner.Setup(variation.Animation.name, moveSpeed * direction, variation.StampedeSound);
        }
    }
}
