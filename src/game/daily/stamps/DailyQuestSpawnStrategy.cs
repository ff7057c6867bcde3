/*
 * Plans a random number of lanes from the listed chunks, then closes the level with the finish
 * line.
 */
namespace Vembleton.Game.Daily.Stamps;

/// <summary>Plans the daily quest's short level, which ends at a finish line.</summary>
public sealed class DailyQuestSpawnStrategy : PlannedSpawnStrategy
{
    private const string FinishLineChunkName = "daily-finishline";
    private const int MinimumLanesToGenerate = 20;

    public List<string> characterIds = [];
    [Names("chunks")] public List<string> chunksToUseInThisDailyLevel = [];
    public int baseLanesToGenerate = 100;
    public int lanesToGenerateVariance = 10;

    protected override string LaneAfterPlan => "start-forest";

    protected override void Plan()
    {
        // The defaults give roughly 90 to 110 lanes; other settings may fall below the minimum,
        // which the check below enforces.
        var lanes = baseLanesToGenerate + Rng.Range(-lanesToGenerateVariance, lanesToGenerateVariance);
        if (lanes < MinimumLanesToGenerate)
        {
            Log.Warning($"[DAILY LEVEL] Lane count to generate set to {lanes}, resettting up to our minimum threshold of {MinimumLanesToGenerate}");
            lanes = MinimumLanesToGenerate;
        }
        // Each call draws afresh, so a chunk can come up repeatedly.
        PlanLanes(lanes, _ => chunksToUseInThisDailyLevel.PickRandom());
        // Planned last, because the order of planning puts it behind the other lanes.
        PlanChunk(FinishLineChunkName);
    }
}
