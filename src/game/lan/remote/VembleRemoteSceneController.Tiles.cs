/*
 * Keeps a ground tile under the preview avatar. On each hop OnHop sends the current tile down
 * through Drop and raises another from TakeTile, both animated by Move. Drop puts a fallen tile
 * into groundTiles, where TakeTile looks before it makes a new one.
 */
namespace Vembleton.Game.Lan.Remote;

public sealed partial class VembleRemoteSceneController
{
    private const float TileSeconds = 0.3f;

    private static readonly Vector3 TileDepth = new(0, 2, 0);

    [Required] public SceneObject groundPrefab1 = null!;
    [Required] public SceneObject groundPrefab2 = null!;

    private readonly Queue<Transform> groundTiles = [];
    private Transform? currTile;
    private Routine? currTileRise;
    private bool useSecond = true;

    /// <summary>A tile rises to meet the preview avatar, and the one it leaves falls away.</summary>
    public void OnHop(Vector3 targetPosition)
    {
        if (currTile is not null)
        {
            // A hop can come before the last rise is over. Stopping it keeps two animations from
            // setting the same tile's position, and Drop starts from wherever the tile has got to.
            StopRoutine(currTileRise);
            StartRoutine(Drop(currTile));
        }
        currTile = TakeTile();
        // Height is set to 0, so tiles lie level whatever the height of the hop's target.
        var top = targetPosition with { Y = 0 };
        currTileRise = Move(currTile, top - TileDepth, top, Vector3.Zero, Vector3.One, Easing.EaseOut);
    }

    private Routine Move(Transform tile, Vector3 from, Vector3 to, Vector3 fromScale, Vector3 toScale,
        Func<double, EasingType, float> ease) =>
        AnimationHelper.lerpMe(this, TileSeconds, fraction =>
        {
            var step = ease(fraction, EasingType.Quartic);
            tile.Position = Maths.Lerp(from, to, step);
            tile.LocalScale = Maths.Lerp(fromScale, toScale, step);
        });

    private Transform TakeTile()
    {
        if (!groundTiles.TryDequeue(out var tile))
        {
            // The prefabs alternate as tiles are made, starting with groundPrefab2. Reused tiles
            // come in the order they fell.
            tile = (useSecond ? groundPrefab2 : groundPrefab1).Instantiate().Transform;
            useSecond = !useSecond;
        }
        tile.Owner.SetActive(true);
        return tile;
    }

    private IEnumerator<Wait> Drop(Transform tile)
    {
        yield return Wait.For(Move(tile, tile.Position, tile.Position - TileDepth, tile.LocalScale, tile.LocalScale, Easing.EaseIn));
        tile.Owner.SetActive(false);
        // Queued only after the fall, so a tile still moving cannot be taken for the next hop.
        groundTiles.Enqueue(tile);
    }
}
