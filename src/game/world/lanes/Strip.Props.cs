/*
 * Places what stands or lies on a lane: border forests, blocking objects, coins and birds. Set
 * heightOffset first, because birds and coins placed by column take their height from it, while
 * blocks and forests use GrassHeight. A block claims its column both in this lane's cells and in
 * the world manager, so a later call finds it taken. Requests can be turned down without an error,
 * by score, character or world.
 */
namespace Vembleton.Game.World.Lanes;

public sealed partial class Strip
{
    /// <summary>Asks <see cref="SpawnFieldBird"/> for any column.</summary>
    public const int AnyColumn = 999;

    private const float ForestDistance = 7.5f;
    private const int FirstCoinScore = 2;
    private const int MultiplayerClearRows = 4;

    public void SpawnForest(int laneNum)
    {
        if (worldManager.worldType == "EOY2020")
        {
            return;
        }

        // Extras need an even laneNum and a lookup that finds the piece, so lane 6 may get them
        // and lane 7 never does.
        var hasExtras = laneNum % 2 == 0 && WorldPieceManager.Instance.GetByName("forest-left-extras", false) is not null;

        // Odd rows are nudged so that neighbouring canopies never share a face.
        var left = new Vector3(-ForestDistance, GrassHeight, Z + Z % 2 * 0.005f);
        pool.Take<Forest>("forest", left).Setup(hasExtras ? "forest-left-extras" : "forest");
        pool.Take<Forest>("forest", At(ForestDistance, GrassHeight)).Setup("forest");
        // The |= can switch shadows on but keeps any that were already set.
        doCastShadows |= PreviousLane is not (WorldManager.laneType.grass or WorldManager.laneType.train);
    }

    public void SpawnBlock(int xPosition, bool? randomRotationOverride = null)
    {
        if (cells.Get(xPosition) is not null)
        {
            if (VembleDeviceInfo.IsDebugBuild())
            {
                Log.Warning("Spawning blocking object over occupied cell", this);
            }

            return;
        }

        // Turned down before the cell is written, so the column stays free. With a limit of 4, a
        // CurrentZ of 3 stops the block and 4 lets it through.
        if (LaneContext.Character is { IsMultiplayerEntryCharacter: true } && worldManager.CurrentZ < MultiplayerClearRows)
        {
            return;
        }

        var key = "block";
        // An active run decides alone: if it has no swap, the general setting is not consulted.
        var swap = LaneContext.Run is { } run ? run.blockingObjectPrefabSwap : LaneContext.Setting<BlockingObjectPrefabSwap>();
        if (swap.Exists() && worldManager.CurrentZ >= -1 && Rng.Value <= swap.chanceToSwap)
        {
            key = LaneDraws.OneOf(swap.newBlockingPrefabs);
            randomRotationOverride = swap.randomRotation;
        }

        var placed = pool.Take<PoolableObject>(key, At(xPosition, GrassHeight));
        cells.Set(xPosition, placed);
        worldManager.SetBlockingAtWorldPosition(xPosition, Z, placed.Owner);
        // The column is already claimed here, so a pooled object without a BlockingObject still
        // blocks it but skips this setup.
        if (placed.Get<BlockingObject>() is { } block)
        {
            block.Setup(this, randomRotationOverride);
            CrownLollyTree(block);
        }
    }

    /// <summary>True when the draw succeeded, even if the score is still too low for a coin to appear.</summary>
    public bool RandomSpawnCoin(float xPosition)
    {
        if (Rng.Value >= CoinSpawnChance || LaneContext.IsDailyLevel)
        {
            return false;
        }

        SpawnCoin(xPosition);
        return true;
    }

    public void SpawnCoin(float xPosition) => SpawnCoin(At(xPosition, heightOffset));

    public void SpawnCoin(Vector3 position)
    {
        if (LaneContext.Score >= FirstCoinScore)
        {
            pool.Place(CoinPickup.PoolKey, position);
        }
    }

    /// <summary>
    /// Skips the score check, so the coin appears even at score 0.
    /// </summary>
    public void SpawnCoinTutorial(float xPosition) => pool.Place(CoinPickup.PoolKey, At(xPosition, heightOffset));

    public void SpawnFieldBird(int xPosition)
    {
        if (currentVariation is { SpawnBirds: true } && currentPiece is { PieceType: WorldPiece.WorldPieceType.Grass })
        {
            var x = xPosition == AnyColumn ? LaneDraws.Column() : xPosition;
            pool.Take<FieldBird>("fieldbird", At(x, heightOffset)).Setup();
        }
    }

    private static void CrownLollyTree(BlockingObject block)
    {
        // The digits of the mesh name are joined into the index: candy_lollytree_3 yields 3, and a
        // name without digits fails to parse and gets no top.
        if (LaneContext.IsSet(Character.CharacterSet.Candy)
            && block.GetQAnimFrame()?.CurrentMeshName is { } mesh && mesh.StartsWith("candy_lollytree_", StringComparison.Ordinal)
            && int.TryParse(string.Concat(mesh.Where(char.IsAsciiDigit)), out var index))
        {
            pool.GetPooledGameObject("lolly-tree-top", block.Transform.Position, block.Transform.Rotation)?.Get<LollyTreeTop>()?.Setup(index);
        }
    }
}
