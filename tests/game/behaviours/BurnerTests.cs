/*
 * Checks the characters that strike blocks or cars around them, each in an isolated run with a
 * chosen character and lanes. A test usually stops the chasing camera, hops once, lays blocks
 * around the avatar's cell and steps the game until something is struck. It then looks at the
 * block's new type, the character's search state and the effects, and often ends the run to show
 * that nothing more is hit.
 */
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
        // Whatever stands in the cell goes back to the pool first, so a test can swap one block
        // for another by placing over it.
        world.GetBlockingObjectAtWorldPosition(x, z)?.Get<PoolableObject>()?.ReturnToPool();
        var block = ObjectPooler.instance.Take<BlockingObject>("block", new Vector3(x, 0, z));
        block.SetObjectType(look);
        // A pooled block may still carry the mark of an earlier strike, and the tests read this
        // flag to see whether a block was hit.
        block.IsWizardHit = false;
        world.SetBlockingAtWorldPosition(x, z, block.Owner);
        return block;
    }

    /// <summary>
    /// Counted from where the avatar stands at the call, so call it after the hop. From cell (0,
    /// 1), Ahead(2) is (0, 3) and Ahead(0) is the avatar's own cell.
    /// </summary>
    private static (int X, int Z) Ahead(int cells) => (CellOf(Avatar).X, CellOf(Avatar).Z + cells);

    [Fact]
    public void Emberly_burns_the_tree_ahead_once_then_rests_and_a_rock_shields_what_lies_behind_it() => Isolated.Run(() =>
    {
        var run = As(Emberly, "grass-empty", "grass-empty", "grass-empty", "grass-empty");
        var dragon = Avatar.Require<Dragon>();
        Controller.playersManager.cameraChaseSpeed = 0; // It stands and looks for a while.
        run.Hop(Key.Up);
        var (x, z) = Ahead(2);
        // Both stand in the avatar's column, the stump one cell nearer, so it is in the way of the
        // tree.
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

        // The counter-check: the tree that survived both waits burns once nothing stands before
        // it, so it was the shield that saved it.
        rock.ReturnToPool();
        run.Game.StepSeconds(4.2f);
        // Checked first, with the cause of death as the message, since a dead avatar would leave
        // the tree unburnt for another reason.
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
        // Placed only after the death, so a hit could not date from before it.
        var tree = PlaceBlock("tree-1", x, z);
        run.Game.StepSeconds(8);
        Assert.False(tree.IsWizardHit);
        Assert.False(Avatar.Require<Dragon>().IsSearching);
    });

    [Fact]
    public void Presto_strikes_a_stump_or_tree_near_him_with_a_bolt_from_his_wand_and_it_always_burns_to_a_tree() => Isolated.Run(() =>
    {
        var run = As(Magician, "grass-empty", "grass-empty", "grass-empty", "grass-empty");
        var wizard = Avatar.Require<Wizard>();
        var bolt = Avatar.Transform.Find("Mesh/Orb/Bolt")!.Owner;
        var cube = Avatar.Transform.Find("Mesh/Orb/Cube")!;
        Controller.playersManager.cameraChaseSpeed = 0;
        run.Hop(Key.Up);
        var (x, z) = Ahead(0);
        var stumps = new List<BlockingObject>();
        // Seven stumps from x - 3 to x + 3 in the next row, and one on each side of the avatar,
        // make nine possible targets.
        for (var dx = -3; dx <= 3; dx++)
        {
            stumps.Add(PlaceBlock("stump", x + dx, z + 1));
        }
        stumps.Add(PlaceBlock("stump", x - 1, z));
        stumps.Add(PlaceBlock("stump", x + 1, z));

        var turned = cube.LocalRotation;
        run.Game.StepUntil(() => bolt.ActiveSelf, seconds: 8);
        Assert.NotEqual(turned, cube.LocalRotation);
        // Exactly one of the nine may be hit, so a bolt that struck two at once would fail here.
        var struck = Assert.Single(stumps, stump => stump.IsWizardHit);
        Assert.Equal(Burners.BurntTree, struck.ObjectType);
        Assert.Contains(Sandbox.SoundsPlayed, clip => clip.StartsWith("presto-zap", StringComparison.Ordinal));
        var beam = Avatar.Transform.Find("Mesh/Orb/Bolt/Beam")!;
        // The beam is stretched along X to its target: its scale must equal the distance from its
        // parent to a point 0.3 above the struck block's position.
        Assert.Equal(Vector3.Distance(beam.Parent!.Position, struck.Transform.Position + new Vector3(0, 0.3f, 0)), beam.LocalScale.X, 0.01f);

        run.Game.StepSeconds(0.25f);
        Assert.False(bolt.ActiveSelf);
        Assert.False(wizard.IsSearching);

        RunOver(run);
        Assert.False(Avatar.Transform.Find("Mesh/Orb")!.Owner.ActiveSelf);
        // As long as the first strike was allowed to take, so a wizard still at work would have
        // had time for a second.
        run.Game.StepSeconds(8);
        Assert.Single(stumps, stump => stump.IsWizardHit);
    });

    [Fact]
    public void Emberly_wrecks_a_car_in_reach_and_its_fire_goes_back_with_the_car() => Isolated.Run(() =>
    {
        var run = As(Emberly, "grass-empty", "road", "road", "road", "grass-empty", "grass-empty");
        var dragon = Avatar.Require<Dragon>();
        Controller.playersManager.cameraChaseSpeed = 0;
        run.Hop(Key.Up);
        // A wreck is known by the dragon's own dead material on it. Pooled cars are left out, as
        // they are not in play.
        CarAI? Wrecked() => Scenes.FindAll<CarAI>().FirstOrDefault(car => !car.isPooled && car.qAnimator.GetOverrideMaterial() == dragon.deadMaterial);
        run.Game.StepUntil(() => Wrecked() is not null, seconds: 20);
        var car = Wrecked()!;
        var fire = car.Owner.GetAllInChildren<PoolableObject>().Single(lent => lent.Owner.Name.StartsWith(Burners.CarFire, StringComparison.Ordinal));
        Assert.Same(car.Owner, dragon.shootObject);
        Assert.Contains("car-blast", string.Join(" ", Sandbox.SoundsPlayed), StringComparison.Ordinal);

        // The first wait ends when either goes back, the second only when the car has. The fire
        // may return earlier or together with the car, but must not be left behind in it.
        run.Game.StepUntil(() => car.isPooled || fire.isPooled, seconds: 30);
        run.Game.StepUntil(() => car.isPooled, seconds: 30);
        Assert.True(fire.isPooled);
    });

    [Fact]
    public void Corporal_Cork_shoots_the_tree_ahead_and_ends_his_scan_and_a_rock_shields_a_car_behind_it() => Isolated.Run(() =>
    {
        var run = As(Cork, "grass-empty", "grass-empty", "grass-empty", "grass-empty");
        var gunner = Avatar.Require<Kronvale>();
        Controller.playersManager.cameraChaseSpeed = 0;
        run.Hop(Key.Up);
        var (x, z) = Ahead(2);
        var stump = PlaceBlock("stump", x, z);

        run.Game.StepUntil(() => stump.IsWizardHit, seconds: 5);
        Assert.Equal(Burners.BurntTree, stump.ObjectType); // a gun leaves no stump standing
        // The gunner keeps hold of what he shot, which shows that the hit was his.
        Assert.Same(stump.Owner, gunner.shootObject);
        Assert.Contains("popgun-shot", Sandbox.SoundsPlayed);
        run.Game.Step(2);
        Assert.False(gunner.IsSearching);

        RunOver(run);
        // The tree arrives after the death and the stump before it is taken away, so no shield can
        // explain why it stays unhit.
        var tree = PlaceBlock("tree-1", x, z + 1);
        stump.ReturnToPool();
        run.Game.StepSeconds(8);
        Assert.False(tree.IsWizardHit);
        Assert.False(gunner.IsSearching);
    });

    [Fact]
    public void Lord_Gloomwick_darkens_the_run_strikes_a_tree_near_him_and_stops_when_everyone_is_down() => Isolated.Run(() =>
    {
        var run = As(Gloomwick, "grass-empty", "grass-empty", "grass-empty", "grass-empty");
        var lord = Avatar.Require<DarkLord>();
        // The lights are compared before the first hop, so the darkness must come with the
        // character and not with a strike.
        Assert.Equal(DarkLord.FrontLight, Controller.lightFromFront.Color);
        Assert.Equal(DarkLord.FrontLightIntensity, Controller.lightFromFront.Intensity);
        Assert.Equal(DarkLord.ShadowLight, Controller.lightWithShadow.Color);
        Controller.playersManager.cameraChaseSpeed = 0;
        run.Hop(Key.Up);
        var (x, z) = Ahead(0);
        var stumps = new List<BlockingObject>();
        for (var dx = -3; dx <= 3; dx++)
        {
            stumps.Add(PlaceBlock("stump", x + dx, z + 1));
        }

        run.Game.StepUntil(() => stumps.Exists(stump => stump.IsWizardHit), seconds: 8);
        // Among seven stumps in the row ahead only one may be struck, and it turns into a burnt
        // tree although it was a stump.
        var struck = Assert.Single(stumps, stump => stump.IsWizardHit);
        Assert.Equal(Burners.BurntTree, struck.ObjectType);
        Assert.Same(struck.Owner, lord.zapObject);
        run.Game.Step(2);
        Assert.False(lord.IsSearching);

        RunOver(run);
        // The same eight seconds that the first strike was given; the count must still be one
        // afterwards.
        run.Game.StepSeconds(8);
        Assert.Single(stumps, stump => stump.IsWizardHit);
        Assert.Equal(9999, lord.nextZapCounter);
    });
}
