/*
 * Checks the candy theme in two ways. The first test chooses its character through the preferences
 * and looks at the world that the boot builds; the second lays out fixed lanes and matches trees
 * and signals with the tops they carry.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>Sweet Street: its lawns, roads and river, the gate of its first lane, its lollipop trees and its signals.</summary>
public sealed class CandyWorldTests
{
    private const string LollyLou = "975";

    [Fact]
    public void Choosing_lolly_lou_brings_sweet_street_with_its_gate_and_chunks_that_reach_all_its_lanes() => Isolated.Run(() =>
    {
        // The character has to be owned and chosen before the boot reads the preferences, and the
        // seed makes the same world come up each time.
        Preferences.SetInt("chState" + LollyLou, 1);
        Preferences.SetString("CurrentCharacter", LollyLou);
        Rng.Seed(4);
        GameHarness.BootReturning().Tap(Key.Space);
        Assert.Equal((Character.CharacterSet.Candy, "Candy2021"), (Avatar.playerCharacter.characterSet, World.worldType));
        Assert.StartsWith("frosting", WorldPieceManager.DrawLook("strip-grass-1"));
        Assert.Equal("strawberry-river", WorldPieceManager.DrawLook("strip-water"));
        Assert.NotNull(Scenes.Find("startstructure-candy"));
        // Column 3 of the first lane is blocked and column 1 is open, so the gate leaves a way
        // through.
        Assert.True(World.IsBlockingAtWorldPosition(3, 0));
        Assert.False(World.IsBlockingAtWorldPosition(1, 0));
        var lanes = LaneRig.Draw(World.spawnStrategy, 800);
        // Except leaves the lanes that 800 draws never produced, so a failure names what is
        // missing.
        Assert.Empty(new[] { "grass-sparse", "road", "train", "log-left", "log-right", "water-lilypad-rand" }.Except(lanes));
    });

    [Fact]
    public void Every_lollipop_tree_wears_its_sweet_and_every_signal_its_gumball() => Isolated.Run(() =>
    {
        var run = CarrierRun.As(LollyLou, "grass", "grass", "train", "grass", "grass", "grass", "train", "grass");
        run.Game.Step(5);
        var trees = Scenes.FindAll<BlockingObject>().Where(b => b.GetQAnimFrame()?.CurrentMeshName?.StartsWith("candy_lollytree_", StringComparison.Ordinal) == true).ToArray();
        var tops = Scenes.FindAll<LollyTreeTop>();
        // Without a tree the loop below would check nothing and still pass.
        Assert.NotEmpty(trees);
        foreach (var tree in trees)
        {
            var top = Assert.Single(tops, top => Vector3.Distance(top.Transform.Position, tree.Transform.Position) < 0.01f);
            Assert.NotNull(top.meshFilter.Mesh);
        }
        Assert.Equal(Scenes.FindAll<TrainWarning>().Length, Scenes.FindAll<TrainWarningTop>().Length);
    });
}
