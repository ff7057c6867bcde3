/*
 * Holds the loaded pieces in one dictionary by name and resolves requests against it. OnCreated
 * loads the Default group, AddWorldPieceGroup adds further ones, and GetByName tries the world's
 * suffixed names before the plain one. Weighted choice between pieces is separate and static,
 * working on whatever array the caller passes.
 */
namespace Vembleton.Game.World.Pieces;

/// <summary>Finds world pieces by name, preferring the current character's themed versions.</summary>
public sealed class WorldPieceManager : Varnholt.SingletonComponent<WorldPieceManager>
{
    private readonly List<string> loadedWorldPieceGroups = [];
    private readonly Dictionary<string, WorldPiece> lookup = [];

    /// <summary>A piece that the caller cannot do without.</summary>
    public static WorldPiece Require(string worldPieceName) =>
        Instance.GetByName(worldPieceName, true) ?? throw new KeyNotFoundException($"No group provides '{worldPieceName}'");

    /// <summary>Draws one of a piece's variations and names its animation.</summary>
    public static string DrawLook(string worldPieceName) => Require(worldPieceName).GetRandomVariation().Animation.name;

    /// <summary>
    /// Draws by PieceSelectionWeighting, so weights 1 and 3 give the second piece about three draws
    /// in four. The array must not be empty, as the fallback takes its first entry.
    /// </summary>
    public static WorldPiece GetRandomFromArray(WorldPiece[] worldPieces)
    {
        if (worldPieces.Length == 1)
        {
            return worldPieces[0];
        }

        var total = 0f;
        foreach (var piece in worldPieces)
        {
            total += piece.PieceSelectionWeighting;
        }

        var drawn = Rng.Range(0, total);
        var sum = 0f;
        foreach (var piece in worldPieces)
        {
            if (drawn <= (sum += piece.PieceSelectionWeighting))
            {
                return piece;
            }
        }

        Log.Error("Couldn't get random world piece");
        return worldPieces[0];
    }

    /// <summary>
    /// Makes a fresh draw on each call, so asking about each piece in turn may yield several
    /// matches or none.
    /// </summary>
    public static bool IsPieceRandomlySelected(WorldPiece[] worldPieces, WorldPiece worldPiece) =>
        GetRandomFromArray(worldPieces) == worldPiece;

    public WorldPiece? GetByName(string worldPieceName, bool errorOnNull = true)
    {
        var piece = FindThemed(worldPieceName) ?? lookup.GetValueOrDefault(worldPieceName);
        if (piece is null && errorOnNull)
        {
            Log.Error($"Couldn't find the World Piece named '{worldPieceName}' ({lookup.Count})");
        }

        return piece;
    }

    /// <summary>Adds a group once; its pieces replace earlier ones of the same name.</summary>
    public void AddWorldPieceGroup(string groupName)
    {
        if (loadedWorldPieceGroups.Contains(groupName))
        {
            return;
        }

        foreach (var piece in WorldPieceResourceLoader.GetWorldPieceResourceGroup(groupName)?.worldPieces ?? [])
        {
            // Registered before the piece can be looked up, so its behaviours and animations are
            // ready when a caller gets it.
            Array.ForEach(piece.Variations, Register);
            lookup[piece.Name] = piece;
        }

        // Recorded even if the loader found no such group, so a second request doesn't try again.
        loadedWorldPieceGroups.Add(groupName);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Only the instance in charge loads the Default group and is kept across scenes; a
        // duplicate does neither here.
        if (Instance == this)
        {
            Owner.KeepAcrossScenes();
            AddWorldPieceGroup("Default");
        }
    }

    private static void Register(WorldPiece.Variation variation)
    {
        variation.ResolveBehaviours();
        QAnimationManager.instance.AddAnimation(variation.Animation);
        if (variation.AnimationSwitch is { name.Length: > 0, frames.Count: > 0 } alternative)
        {
            QAnimationManager.instance.AddAnimation(alternative);
        }
    }

    private WorldPiece? FindThemed(string name)
    {
        if (LaneContext.World.OrNull() is not { } world)
        {
            return null;
        }

        // Movers look pieces up in mid-run, so the joined name is built on the stack.
        Span<char> joined = stackalloc char[128];
        var pieces = lookup.GetAlternateLookup<ReadOnlySpan<char>>();
        foreach (var suffix in world.worldPieceSwap)
        {
            // The first suffix in worldPieceSwap with a match wins. A joined name over 128
            // characters doesn't fit the buffer, so TryWrite fails and that suffix is passed over.
            if (joined.TryWrite($"{name}{suffix}", out var length) && pieces.TryGetValue(joined[..length], out var piece))
            {
                return piece;
            }
        }

        return null;
    }
}
