/*
 * Checks what a strip becomes when it is built from a lane name: its category, height, ground
 * piece, score marker and themed look. Lanes are built one after another in a single rig, so the
 * position and sometimes the look of a strip depend on those before it. Blocking objects are
 * recorded on the world's grid, where the score marker and the extra objects meet them. The last
 * test drives the object spawner directly, without lanes.
 */
namespace Vembleton.Tests;

public class StripTests
{
    [Fact]
    public void LanesTakeTheirCategoryHeightAndLook() => Isolated.Run(() =>
    {
        var rig = new LaneRig();
        (string Lane, Strip.LaneCategory Category, float Height, string Piece)[] rows =
        [
            ("grass", Strip.LaneCategory.Grass, 0.375f, "strip-grass-1"),
            ("start-forest", Strip.LaneCategory.Forest, 0.375f, "strip-grass-2"),
            ("road", Strip.LaneCategory.Road, 0.25f, "strip-road-2"),
            ("road", Strip.LaneCategory.Road, 0.25f, "strip-road-1"),
            ("train", Strip.LaneCategory.Train, 0.25f, "strip-train"),
            ("log-left-poop-fast", Strip.LaneCategory.Water, 0.395f, "strip-water"),
            ("water-lilypad-choc", Strip.LaneCategory.Water, 0.25f, "strip-water-choc"),
            ("road-empty", Strip.LaneCategory.Grass, 0.375f, "strip-road-2"),
            ("strip-water", Strip.LaneCategory.Water, 0.375f, "strip-water"),
        ];
        // The order of the rows matters, because all are built in one world: the first road gets
        // strip-road-2 and the road right after it strip-road-1. The road-empty row shows that the
        // category can differ from the ground, being grass on a road piece.
        foreach (var row in rows)
        {
            var strip = rig.Build(row.Lane);
            Assert.Equal(row, (strip.stripName, strip.Category, strip.heightOffset, strip.worldPieceName));
        }
    });

    [Fact]
    public void AnUnknownLaneIsReportedAndStillFinished() => Isolated.Run(() =>
    {
        var rig = new LaneRig();
        Sandbox.ExpectError("Couldn't find the World Piece named 'lava'");
        Sandbox.ExpectError("Strip spawned without a category: lava");
        rig.Build("lava", "grass").ShowStripScore([], 3);
        // Both lanes must count, so an unknown name may not stop the build before the strip is
        // registered or the next one is laid.
        Assert.Equal(2, rig.World.activeLaneCount);
    });

    [Fact]
    public void AScoreMarkerIsPaintedOnceWhereNothingStandsOnItOrInFrontOfIt() => Isolated.Run(() =>
    {
        var rig = new LaneRig();
        var rock = new SceneObject("Rock");
        (int[] Blocked, int[] BlockedInFront, float Middle)[] cases =
        [
            ([], [], 0),
            ([-1], [], 1),
            ([1, -3], [], -1),
            ([], [0, -1], 2),
            ([3], [1], -2),
        ];
        foreach (var (blocked, inFront, middle) in cases)
        {
            // This strip is built first, so it lies one row nearer the start and can hide the
            // marker of the next one. With cells 0 and -1 taken on it, the marker moves to 2; with
            // -1 taken on the marker's own strip it moves to 1.
            var front = rig.Build("grass-empty");
            var strip = rig.Build("grass-empty");
            foreach (var x in blocked)
            {
                rig.World.SetBlockingAtWorldPosition(x, strip.Transform.Position.Z, rock);
            }
            foreach (var x in inFront)
            {
                rig.World.SetBlockingAtWorldPosition(x, front.Transform.Position.Z, rock);
            }

            strip.ShowStripScore(["TOP"], 16);
            Assert.Equal(("TOP 16", true), (strip.textScore.Text, strip.textScore.Owner.ActiveSelf));
            // The text sits 0.02 to the left of the middle and its shadow exactly on it. The
            // tolerance of 0.01 is smaller than that offset, so losing the offset would fail.
            Assert.Equal(middle, strip.textScore.Transform.LocalPosition.X + 0.02f, 0.01f);
            Assert.Equal(middle, strip.textScoreShadow.Transform.LocalPosition.X, 0.01f);
        }
    });

    [Fact]
    public void ThemedPiecesWinAndSwitchWhenTheirRowIsReached() => Isolated.Run(() =>
    {
        var rig = new LaneRig();
        WorldPieceManager.Instance.AddWorldPieceGroup("Gallery");
        // The first suffix matches no piece, so the search must go on to the second. The road
        // below has no winter piece and keeps its plain one.
        rig.World.worldPieceSwap.AddRange(["-nowhere", "-winter"]);
        var (near, far) = (rig.Build("grass-empty"), rig.Build("grass-empty"));
        Assert.Equal("strip-grass-1-winter", near.worldPieceName);
        Assert.Equal("strip-road-2", rig.Build("road").worldPieceName);

        // Switching up to the Z of the near strip includes that strip but not the one behind it,
        // which still shows its main look.
        SwitchAnimationOnAdvance.SwitchUpTo(near.Transform.Position.Z);
        Assert.Equal((false, true), (near.qanimatorMain.Owner.ActiveSelf, near.qanimatorSwitch.Owner.ActiveSelf));
        Assert.Equal((true, false), (far.qanimatorMain.Owner.ActiveSelf, far.qanimatorSwitch.Owner.ActiveSelf));

        far.ReturnToPool();
        // The near strip left the list when it switched and the far one when it was returned, so a
        // pooled strip cannot be switched later.
        Assert.Empty(SwitchAnimationOnAdvance.AllSwitches);
    });

    [Fact]
    public void ExtraObjectsKeepTheirGapAndLeaveTheMiddleOpen() => Isolated.Run(() =>
    {
        var rig = new LaneRig();
        var spawner = new SceneObject("Spawner").Add<MiscObjectSpawner>();
        // A chance of 2 makes the tree certain and the log's chance of 0 rules it out, so only
        // position and gap decide the answers.
        spawner.AddObjectToSpawn(new() { poolObjectToSpawn = "christmas-tree", chanceToSpawn = 2, isBlocking = true, minZGapPerSpawn = 3 });
        spawner.AddObjectToSpawn(new() { poolObjectToSpawn = "log", chanceToSpawn = 0 });

        (int X, int Z)[] tries = [(0, 10), (1, 10), (1, 13), (1, 14)];
        var placed = tries.Select(cell => spawner.ChanceToSpawnPoolObject(new Vector3(cell.X, 0, cell.Z))).ToArray();
        // Column 0 is refused, and that refusal does not start a gap, so the tree at Z 10 is
        // placed. Z 13 is exactly 3 further and still too close; Z 14 is far enough.
        Assert.Equal([false, true, false, true], placed);
        Assert.True(rig.World.IsBlockingAtWorldPosition(1, 14));
    });
}
