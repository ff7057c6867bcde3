/*
 * Validates world content: Check declares the lane names, inspects world pieces and chunks, then
 * compares the two default groups with fixed lists of names that must be there. Problems found by
 * these tests are reported against the content node or asset at fault, so one pass can list
 * several of them. The constant strings name the categories under which other code declares or
 * refers to names, as MiscObjectSpawner does with PoolKeys.
 */
namespace Vembleton.Game.World;

/// <summary>Teaches the content check about lane names, and about what every run needs of the default groups.</summary>
public sealed class WorldContentRule : IContentRule
{
    public const string Lanes = "lane names";
    public const string PoolKeys = "pool keys";
    public const string Looks = "looks of world pieces";

    private static readonly string[] ClassicKeys =
    [
        "lane", "forest", "block", "carspawner", "car", "carsmoke", "fuzzlight", "jukebox", "logspawner", "log", "crocodile-log", "lilypad",
        "waterbox", "waterrapids", "trainspawner", "train", "trainwarning", "eagle", "coinpickup", "pickupflash", "fieldbird",
    ];

    private static readonly string[] ClassicPieces =
    [
        "strip-grass-1", "strip-grass-2", "strip-road-1", "strip-road-2", "strip-water", "strip-water-choc", "strip-train", "forest",
        "blocking-object-tall", "blocking-object-short", "vehicle-car", "vehicle-car-special", "vehicle-truck", "log", "log-croc",
        "log-croc-bite", "lillypad", "train-front", "train-middle", "train-back", "train-light-on", "train-light-off", "eagle-fly",
        "bird-idle-1", "bird-idle-2", "bird-flap-takeoff",
    ];

    public void Check(ContentCheck check)
    {
        var pieces = check.All<WorldPiece>().ToArray();

        // A lane that has no builder is the bare ground of the piece of its name.
        foreach (var lane in Strip.LaneNames.Concat(pieces.Select(piece => piece.Value.Name)))
        {
            check.Declare(Lanes, lane);
        }

        foreach (var (piece, at) in pieces)
        {
            CheckPiece(check, piece, at);
        }

        foreach (var (chunk, at) in check.All<Chunk>())
        {
            CheckChunk(check, chunk, at);
        }

        var pools = Content.Require<ObjectPoolResourceGroup>("ObjectPool/Default");
        var defaults = Content.Require<WorldPieceResourceGroup>("WorldPieces/Default");
        // Except yields the listed names that the group lacks, compared exactly, case included.
        // Extra entries in a group pass unnoticed.
        ReportMissing(check, pools, ClassicKeys.Except(pools.poolItems.Select(item => item.Name)));
        ReportMissing(check, defaults, ClassicPieces.Except(defaults.worldPieces.Select(piece => piece.Name)));
    }

    private static void CheckChunk(ContentCheck check, Chunk chunk, ContentNode at)
    {
        if (chunk.Lanes.Length == 0)
        {
            check.Report(at, "a chunk needs at least one lane");
        }

        // Custom chunks are exempt from being recorded as used here, but not from the lane count
        // above.
        if (!chunk.isCustomChunk)
        {
            check.Use("chunks", chunk.Name);
        }
    }

    private static void CheckPiece(ContentCheck check, WorldPiece piece, ContentNode at)
    {
        // A road draws its regular look again and again until it gets one that is not unique.
        if (piece.Variations.Length > 0 && !piece.Variations.Any(look => look is { IsUniqueVehicle: false, ScoreRequiredBeforePossible: <= 0 }))
        {
            check.Report(at, $"'{piece.Name}' needs a look that is possible at score 0 and is not unique");
        }

        foreach (var look in piece.Variations)
        {
            // Has to come before BehaviourKinds is read, where a null entry stands for a listed
            // behaviour that did not resolve.
            look.ResolveBehaviours();
            if (look.BehaviourKinds.Contains(null))
            {
                check.Report(at, $"'{look.Name}' lists a behaviour that is not a component");
            }
        }
    }

    private static void ReportMissing(ContentCheck check, Asset group, IEnumerable<string> names)
    {
        // The category follows from the group's type: whatever is not an object pool group is
        // counted as a piece group, so a third kind of group would need a case of its own.
        check.Use(group is ObjectPoolResourceGroup ? "pool-groups" : "piece-groups", group.Name);
        foreach (var name in names)
        {
            check.Report(group.Source, $"{group.Name} lacks '{name}'");
        }
    }
}
