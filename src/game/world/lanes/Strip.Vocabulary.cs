/*
 * Turns a lane's name into the code that builds it. The lookup tries exact names first, then the
 * indoor, space and Japanese families, and returns null when nothing fits, which leaves the lane
 * to the fallback that guesses a category from words in the name. An unknown name beginning with
 * indoors stops at its own family and reaches neither the later ones nor the fallback. Builders
 * are static and shared between lanes, so each is handed the lane and row it works on.
 */
namespace Vembleton.Game.World.Lanes;

public sealed partial class Strip
{
    /// <summary>
    /// Helpers such as Logs, Wall and IceFloes run once, when this table is created, and hand back
    /// a builder; a random draw meant for each lane must sit inside the returned lambda, as in
    /// IceChunks. Keys match exactly, including case, and a key written twice silently keeps the
    /// later entry. Numbered looks alternate by row: for grass-empty-uk, row 6 gives 1 + 0 and
    /// strip-grass-1-uk, row 7 gives 1 + 1 and strip-grass-2-uk.
    /// </summary>
    private static readonly Dictionary<string, Builder> Vocabulary = new()
    {
        ["road"] = (lane, row) => lane.BuildRoad(row),
        ["grass"] = (lane, row) => lane.BuildGrassRow(row, isSparse: false),
        ["grass-customblocking"] = (lane, row) => lane.BuildCustomBlockingGrass(row),
        ["grass-sparse"] = (lane, row) => lane.BuildGrassRow(row, isSparse: true),
        ["log-left"] = Logs("left", ""),
        ["log-right"] = Logs("right", ""),
        ["log-right-poop-slow"] = Logs("right", "poop-slow"),
        ["log-right-poop-fast"] = Logs("right", "poop-fast"),
        ["log-right-poop"] = Logs("right", "poop"),
        ["log-left-poop-slow"] = Logs("left", "poop-slow"),
        ["log-left-poop-fast"] = Logs("left", "poop-fast"),
        ["log-left-poop"] = Logs("left", "poop"),
        ["grass-hole"] = (lane, row) => lane.BuildWallWithHole(row, 0, isTutorial: false),
        ["grass-empty"] = (lane, row) => lane.BuildEmptyGrass(row),
        ["grass-start"] = (lane, row) => lane.BuildStartGrass(row),
        ["field-mid"] = (lane, row) => lane.BuildMidField(row),
        ["water-lilypad-rand"] = (lane, _) => lane.BuildScatteredPond("strip-water"),
        ["water-lilypad-choc"] = (lane, _) => lane.BuildScatteredPond("strip-water-choc"),
        ["water-lilypad-center"] = (lane, _) => lane.BuildPond("strip-water"),
        ["train"] = (lane, _) => lane.BuildRails(),
        ["start-forest"] = Wall(LaneCategory.Forest, -4, -3, -2, -1, 0, 1, 2, 3, 4),
        ["daily-finishline"] = (lane, row) => lane.BuildFinishLine(row),
        ["tutorial-grass-empty"] = Wall(LaneCategory.Grass, -4, 4, -3, 3, 2, 1),
        ["tutorial-grass-neat"] = Wall(LaneCategory.Grass, -4, -3, -2, 2, 3, 4),
        ["tutorial-grass"] = (lane, row) => lane.BuildTutorialGrass(row),
        ["tutorial-hole-center"] = (lane, row) => lane.BuildWallWithHole(row, 0, isTutorial: true),
        ["tutorial-hole-left"] = (lane, row) => lane.BuildWallWithHole(row, -2, isTutorial: true),
        ["grass-empty-normal"] = (lane, row) => lane.BuildPlainGrass(row),
        ["water-empty-normal"] = (lane, _) => lane.BuildOpenWater(),
        ["grass-empty-aus"] = (lane, row) => lane.BuildBareGround($"strip-grass-{1 + row.Number % 2}-aus"),
        ["grass-empty-uk"] = (lane, row) => lane.BuildBareGround($"strip-grass-{1 + row.Number % 2}-uk"),
        ["grass-empty-korea"] = (lane, row) => lane.BuildBareGround($"strip-grass-{1 + row.Number % 2}-korea"),
        ["road-empty"] = (lane, _) => lane.BuildBareGround("strip-road-2"),
        ["grass-paparazzi"] = (lane, row) => lane.BuildPaparazziLane(row),
        ["cheer-lane"] = (lane, row) => lane.BuildCheerLane(row),
        ["megaphone-lane"] = (lane, row) => lane.BuildMegaphoneLane(row),
        ["ice-floe-left-easy"] = IceFloes(movesRight: false, 0.6f),
        ["ice-floe-right-easy"] = IceFloes(movesRight: true, 0.6f),
        ["ice-floe-left-normal"] = IceFloes(movesRight: false, 1.2f),
        ["ice-floe-right-normal"] = IceFloes(movesRight: true, 1.0f),
        ["ice-floe-left-hard"] = IceFloes(movesRight: false, 1.8f),
        ["ice-floe-right-hard"] = IceFloes(movesRight: true, 1.8f),
        ["ice-chunk-left-slow"] = IceChunks(movesRight: false, 0.7f, 1.1f),
        ["ice-chunk-right-slow"] = IceChunks(movesRight: true, 0.7f, 1.1f),
        ["ice-chunk-left-fast"] = IceChunks(movesRight: false, 1.4f, 1.7f),
        ["ice-chunk-right-fast"] = IceChunks(movesRight: true, 1.4f, 1.7f),
        ["arctic-sliding-ice"] = (lane, _) => lane.SpawnSlidingIce(isStartingLane: false),
        ["skaddle-start"] = (lane, _) => lane.SpawnSlidingIce(isStartingLane: true),
        ["dino-charge-right"] = (lane, row) => lane.SpawnDinoCharge(row, movesRight: true),
        ["dino-charge-left"] = (lane, row) => lane.SpawnDinoCharge(row, movesRight: false),
        ["indoors-stampede"] = (lane, _) => lane.BuildStampede(withBlocker: false),
        ["indoors-stampede-block"] = (lane, _) => lane.BuildStampede(withBlocker: true),
        ["birthday-australia"] = (lane, _) => lane.BuildAustraliaBirthday(),
        ["birthday-uk"] = (lane, _) => lane.BuildUnitedKingdomBirthday(),
        ["birthday-korea"] = (lane, _) => lane.BuildKoreaBirthday(),
        ["dazo-dancerfloor-5"] = (lane, _) => lane.BuildDanceFloorLane(combo: false),
        ["dazo-dancerfloor-5-combo"] = (lane, _) => lane.BuildDanceFloorLane(combo: true),
        ["crossing"] = (lane, _) => lane.BuildCrossing(),
        ["pagoda"] = (lane, row) => lane.BuildPagodaLane(row),
        ["rainbow"] = (lane, row) => lane.BuildRainbowLane(row),
        ["blorv-rush"] = (lane, _) => lane.BuildRush(),
        ["lemming-rush"] = (lane, _) => lane.BuildRush(),
    };

    /// <summary>
    /// Order decides, since the first entry whose word occurs anywhere in the name wins:
    /// forest-road-x would be Road because road stands before forest, and tutorial-log-x would be
    /// Water because log stands before tutorial.
    /// </summary>
    private static readonly (string Word, LaneCategory Category)[] CategoryWords =
    [
        ("water", LaneCategory.Water), ("grass", LaneCategory.Grass), ("train", LaneCategory.Train), ("road", LaneCategory.Road),
        ("forest", LaneCategory.Forest), ("field", LaneCategory.Grass), ("log", LaneCategory.Water), ("tutorial", LaneCategory.Grass),
    ];

    private delegate void Builder(Strip lane, Row row);

    /// <summary>The names that have a builder; any other lane is bare ground, from the world piece of that name.</summary>
    public static IEnumerable<string> LaneNames => Vocabulary.Keys.Concat(SpaceLaneNames).Concat(JapanLaneNames);

    // Whole names come first. Themed families, matched by part of a name, belong after them and before the fallback by category.
    private static Builder? FindBuilder(string laneName) =>
        Vocabulary.GetValueOrDefault(laneName) ?? (laneName.StartsWith("indoors", StringComparison.Ordinal) ? UnknownIndoors : FindSpaceBuilder(laneName))
            ?? FindJapanBuilder(laneName);

    // The indoor family builds nothing for a name it does not know, and leaves the category unset.
    private static void UnknownIndoors(Strip lane, Row row) => Log.Warning("unknown indoors lane: " + lane.stripName);

    private static Builder Logs(string direction, string pace) => (lane, _) =>
    {
        lane.Category = LaneCategory.Water;
        lane.SpawnLogLane(direction, pace);
        // Written after SpawnLogLane, so that call still starts with PreviousLane naming the lane
        // before this one.
        PreviousLane = WorldManager.laneType.log;
    };

    /// <summary>
    /// The columns listed are the ones to fill, and those left out form the way through:
    /// tutorial-grass-empty lists -4, -3, 1, 2, 3 and 4, which leaves -2, -1 and 0 open. The list
    /// for start-forest covers -4 to 4 and leaves no gap.
    /// </summary>
    private static Builder Wall(LaneCategory category, params int[] columns) => (lane, row) =>
    {
        lane.BeginGrass(row, category);
        foreach (var x in columns)
        {
            // SpawnBlock may decline, for an occupied cell or early in a multiplayer entry, so a
            // wall can end up with more gaps than its list shows.
            lane.SpawnBlock(x);
        }

        lane.EndGrass(row);
    };

    /// <summary>
    /// Gives the lane only a category and a look; it takes no props or spawners from the pool and
    /// does not itself write PreviousLane.
    /// </summary>
    private void BuildByCategory(string laneName)
    {
        if (Application.IsEditor)
        {
            Log.Info($"Using default lane type: {laneName}");
        }

        // Contains compares by case, so Grass-x finds no word. No match yields a default tuple,
        // whose Category is the enum's zero value; the check below relies on LaneCategory.None
        // being that value.
        Category = CategoryWords.FirstOrDefault(entry => laneName.Contains(entry.Word)).Category;
        if (Category == LaneCategory.None)
        {
            Log.Warning($"Indecipherable Lane Category: {laneName}");
        }

        // Reached even when no category was found. The whole lane name, not the matched word,
        // serves as the name of the look.
        SetStripAnimation(laneName);
    }
}
