using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The characters that burn what stands in front of them, in a real run.</summary>
public sealed class BurnerTests
{
    /// <summary>Puts a block of the given look in the cell, as the lane builder would.</summary>
    private static BlockingObject PlaceBlock(string look, int x, int z)
    {
        var world = Controller.worldManager;
        world.GetBlockingObjectAtWorldPosition(x, z)?.Get<PoolableObject>()?.ReturnToPool();
        var block = ObjectPooler.instance.Take<BlockingObject>("block", new Vector3(x, 0, z));
        block.SetObjectType(look);
        block.IsWizardHit = false;
        world.SetBlockingAtWorldPosition(x, z, block.Owner);
        return block;
    }

    private static (int X, int Z) Ahead(int cells) => (CellOf(Avatar).X, CellOf(Avatar).Z + cells);

    [Fact]
    public void Emberly_burns_the_tree_ahead_once_then_rests_and_a_rock_shields_what_lies_behind_it() => Isolated.Run(() =>
    {
        var run = As(Emberly, "grass-empty", "grass-empty", "grass-empty", "grass-empty");
        var dragon = Avatar.Require<Dragon>();
        Controller.playersManager.cameraChaseSpeed = 0; // It stands and looks for a while.
        run.Hop(Key.Up);
        var (x, z) = Ahead(2);
        var stump = PlaceBlock("stump", x, z);
        var tree = PlaceBlock("tree-1", x, z + 1);

        run.Game.StepUntil(() => stump.IsWizardHit, seconds: 5);
        Assert.Equal(Burners.BurntStump, stump.ObjectType);
        Assert.True(stump.IsWizardHit);
        Assert.False(tree.IsWizardHit);
        Assert.Contains("dragon-roar-flame", Sandbox.SoundsPlayed);
        Assert.Contains(Scenes.FindAll<ParticleSystem>(), fire => fire.Owner.Name.StartsWith(Burners.TreeFire, StringComparison.Ordinal));

        // Once it has struck, the search is over: the next starts two seconds later, so searches never pile up.
        run.Game.Step(2);
        Assert.False(dragon.IsSearching);
        Assert.False(dragon.shooting);

        // The burnt stump shields the tree behind it, and so does a rock, which never burns.
        run.Game.StepSeconds(4.2f);
        Assert.False(tree.IsWizardHit);
        var rock = PlaceBlock("rock", x, z);
        run.Game.StepSeconds(4.2f);
        Assert.False(rock.IsWizardHit);
        Assert.False(tree.IsWizardHit);

        rock.ReturnToPool();
        run.Game.StepSeconds(4.2f);
        Assert.False(Avatar.isDead, Avatar.deathType);
        Assert.Equal(Burners.BurntTree, tree.ObjectType);
    });

    [Fact]
    public void After_Emberly_dies_nothing_more_burns_in_that_run() => Isolated.Run(() =>
    {
        var run = As(Emberly, "grass-empty", "grass-empty", "grass-empty", "grass-empty");
        run.Hop(Key.Up);
        var (x, z) = Ahead(1);
        RunOver(run);
        var tree = PlaceBlock("tree-1", x, z);
        run.Game.StepSeconds(8);
        Assert.False(tree.IsWizardHit);
        Assert.False(Avatar.Require<Dragon>().IsSearching);
    });
}
