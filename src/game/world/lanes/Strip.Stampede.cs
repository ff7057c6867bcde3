namespace Vembleton.Game.World.Lanes;

// Bathroom floors across which the indoor herds run. A run of such lanes keeps one kind of herd, so the floor reads as one room.
public sealed partial class Strip
{
    private const float StampedeHeight = 0.25f;
    private const string BathPiece = "stampede-bath-indoors2020";

    private static readonly string[] StampedePieces = [BathPiece, "stampede-vacuum-indoors2020", "stampede-mop-indoors2020"];

    private void BuildStampede(bool withBlocker)
    {
        Category = LaneCategory.Stampede;
        SetStripAnimation("strip-bathroom-indoors2020");
        heightOffset = StampedeHeight;

        string piece;
        string? avoid = null;
        if (withBlocker)
        {
            piece = worldManager.previousStampedeWorldPiece;
            avoid = piece == BathPiece ? "bath" : null;
        }
        else
        {
            piece = PreviousLane == WorldManager.laneType.stampede ? worldManager.previousStampedeWorldPiece : StampedePieces[Rng.Range(0, StampedePieces.Length)];
        }

        // A blocker lane that opens a run has no herd before it to follow.
        if (piece.Length == 0)
        {
            piece = StampedePieces[0];
        }

        pool.Take<StampedeSpawner>("Indoors-StampedeSpawner", At(0, StampedeHeight)).Setup(piece, avoid);
        PreviousLane = WorldManager.laneType.stampede;
        worldManager.previousStampedeWorldPiece = piece;
        doSpawnCoin = !withBlocker;
        if (!withBlocker)
        {
            return;
        }

        var x = Rng.Value < 0.5f ? -1 : 0;
        var blocker = pool.Take<StampedeBlocker>("Indoors-StampedeBlocker", At(x, StampedeHeight));
        blocker.Setup();
        blocker.Transform.LocalRotation = Rotations.Euler(0, 180, 0);
        worldManager.SetBlockingAtWorldPosition(x, Z, blocker.Owner);
    }
}
