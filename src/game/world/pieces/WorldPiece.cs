/*
 * Describes a sort of scenery and picks which of its looks to use. GetRandomVariation draws a
 * number up to the total weight of the variations open at the current score, then walks the array
 * until the running sum reaches it. GetVariationWeightingTotal supplies that total, so both must
 * apply the same score test.
 */
namespace Vembleton.Game.World.Pieces;

/// <summary>A sort of scenery, with weighted variations that unlock by score.</summary>
public sealed partial class WorldPiece
{
    public WorldPieceType PieceType;
    public float PieceSelectionWeighting = 1;
    public Variation[] Variations = [];

    /// <summary>A road of this piece keeps to one look, but for the odd unique vehicle.</summary>
    public bool RequireSameTypeInLane = true;
    public bool CreateForestFromTrees;
    public float ChanceForForestGap = 0.25f;
    public bool AllowRandomBackwardForestPiece = true;
    public bool SpawnTrainWarningLights = true;
    [Names(WorldContentRule.PoolKeys)] public string CustomTrainWarningPooledObjectName = "";
    public float TrainWarningTime = 1.2f;

    public enum WorldPieceType
    {
        Other = 0,
        Log = 10,
        Vehicle = 20,
        Water = 30,
        Grass = 40,
        Forest = 45,
        IceFloe = 50,
        Train = 55,
        StampedeActor = 60,
    }

    public string Name { get; set; } = "";

    public Variation GetRandomVariation()
    {
        // A lone variation is used whatever score it asks for.
        if (Variations.Length == 1)
        {
            return Variations[0];
        }

        var score = LaneContext.Score;
        var drawn = Rng.Range(0, GetVariationWeightingTotal(true, score));
        var sum = 0f;
        foreach (var variation in Variations)
        {
            // The score test comes first, so a barred variation adds nothing to the sum. With open
            // weights 1 and 3, a draw of 0.5 takes the first and 2.5 the second.
            if (score >= variation.ScoreRequiredBeforePossible && drawn <= (sum += variation.VariationSelectionWeighting))
            {
                return variation;
            }
        }

        // Reached when the score opens no variation; the first one then stands in, so Variations
        // must hold at least one.
        Log.Error($"Couldn't get random Variation for WorldPiece named '{Name}'");
        return Variations[0];
    }

    public float GetVariationWeightingTotal(bool takeScoreIntoAccount, int currentScore)
    {
        var total = 0f;
        foreach (var variation in Variations)
        {
            if (!takeScoreIntoAccount || currentScore >= variation.ScoreRequiredBeforePossible)
            {
                total += variation.VariationSelectionWeighting;
            }
        }

        return total;
    }

    /// <summary>The variations are shared with the copy.</summary>
    public WorldPiece DeepCopy() => (WorldPiece)MemberwiseClone();
}
