/*
 * Checks the powers that rides give, from pick-up to the moment the avatar gets its own look,
 * height and hop back. A ride is either placed in a cell and hopped into, or put straight on the
 * avatar by Mount, which returns the modifier that carries the power. The modifier counts down and
 * its owner is destroyed at the end, while the ride itself goes back to the pool. Cars and blocks
 * are laid round the avatar as targets or obstacles. Tests shorten a wait by writing
 * timeRemaining, or lift the limit with timeLimited.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The toys that wait on the lanes, drop onto whoever steps on them and leave a power that wears off.</summary>
public sealed class RideTests
{
    /// <summary>
    /// Same column, with the given number of rows added: from (4, 2), Ahead(1) is (4, 3).
    /// </summary>
    private static (int X, int Z) Ahead(int cells) => (CellOf(Avatar).X, CellOf(Avatar).Z + cells);

    /// <summary>Lays a ride in a cell, as the lane's spawner would.</summary>
    private static CharacterVehicle PlaceRide(string key, int x, int z) =>
        ObjectPooler.instance.Take<CharacterVehicle>(key, new Vector3(x, World.GetHeightForZ(z), z));

    /// <summary>
    /// Skips the walk and the drop. The cast throws if the ride's behaviour isn't a T, so key and
    /// type must agree; the base type accepts whichever ride is named.
    /// </summary>
    private static T Mount<T>(string ride) where T : CharacterVehicleModifier =>
        CharacterVehicleModifier.Mount((T)PlaceRide(ride, 4, 0).vehicleBehaviour, Avatar, null);

    /// <summary>A car parked in a cell.</summary>
    private static CarAI ParkCar(int x, int z)
    {
        // The position goes to both Take and Setup, so the two have to be changed together.
        var car = ObjectPooler.instance.Take<CarAI>("car", new Vector3(x, 0, z));
        car.Setup(0, WorldPieceManager.Require("vehicle-car").GetRandomVariation(), new Vector3(x, 0, z));
        return car;
    }

    private static BlockingObject PlaceBlock(string look, int x, int z)
    {
        var block = ObjectPooler.instance.Take<BlockingObject>("block", new Vector3(x, 0, z));
        block.SetObjectType(look);
        // A block from the pool may have been hit in earlier use, so the mark is cleared before it
        // serves as a target.
        block.IsWizardHit = false;
        // The world keeps its own record of blocked cells. Taking a block away therefore means
        // clearing its cell as well as returning it to the pool.
        World.SetBlockingAtWorldPosition(x, z, block.Owner);
        return block;
    }

    /// <summary>
    /// The second value is compared with the exact runtime type name, so a subclass of the named
    /// power would not match.
    /// </summary>
    public static TheoryData<string, string> Powers => new()
    {
        { "ride-crown", nameof(CharacterVehicleInvincible) },
        { "ride-roo", nameof(CharacterVehicleKangaroo) },
        { "ride-butterfly", nameof(CharacterVehicleButterfly) },
        { "ride-popgun", nameof(CharacterVehicleKronvale) },
        { "ride-bomb", nameof(CharacterVehicleBomb) },
        { "ride-wand", nameof(CharacterVehicleWizard) },
    };

    [Theory]
    [MemberData(nameof(Powers))]
    public void A_ride_drops_onto_the_player_and_its_power_ends_and_gives_the_avatar_back(string ride, string power) => Isolated.Run(() =>
    {
        var run = As(Tinker, "grass-empty", "grass-empty", "grass-empty", "grass-empty", "grass-empty");
        Controller.playersManager.cameraChaseSpeed = 0;
        // Added before the ride is picked up, so that it is there when the power ends; it must
        // then have counted one ending and found nothing left on.
        var looks = new SceneObject("Looks").Add<LooksLeftOnCheck>();
        // Look, material and child count are noted before the ride touches the avatar. The
        // materials are later compared by reference, so an equal copy would fail.
        var ownLook = Avatar.qanimator.GetOverrideMaterial();
        var ownMaterial = Avatar.qanimator.Renderer.SharedMaterial;
        var (x, z) = Ahead(1);
        var vehicle = PlaceRide(ride, x, z);
        var props = Avatar.qanimator.Transform.ChildCount;

        run.Hop(Key.Up);
        // The ride returning to the pool marks the end of its drop, and its LastModifier is read
        // after that.
        run.Game.StepUntil(() => vehicle.poolableObject.isPooled, seconds: 2);
        var modifier = vehicle.LastModifier!;
        Assert.Equal(power, modifier.GetType().Name);
        Assert.Same(Avatar.Transform, modifier.Transform.Parent);
        // The powers work in different ways, so one of the four signs is enough: a longer hop will
        // do for one ride, an added prop for another.
        Assert.True(Avatar.Invincible || Avatar.Flying || Avatar.HopDistance == 2 || Avatar.qanimator.Transform.ChildCount > props, "no power");

        run.Game.StepSeconds(modifier.duration + 0.5f);
        Assert.False(Avatar.isDead, Avatar.deathType);
        Assert.True(modifier.Owner.IsDestroyed);
        Assert.False(Avatar.Invincible);
        Assert.False(Avatar.Flying);
        Assert.Equal(PlayerController.DefaultHopDistance, Avatar.HopDistance);
        Assert.Equal(0, Avatar.extraHeightOffset);
        Assert.Same(ownLook, Avatar.qanimator.GetOverrideMaterial());
        Assert.Same(ownMaterial, Avatar.qanimator.Renderer.SharedMaterial);
        Assert.Equal(props, Avatar.qanimator.Transform.ChildCount);
        Assert.Equal(1, looks.PowersEnded);
        Assert.Null(looks.LastFound);
        Assert.Contains(Sandbox.SoundsPlayed, clip => clip.StartsWith("ride-pop", StringComparison.Ordinal));
    });

    [Theory]
    [InlineData("ride-roo")]
    [InlineData("ride-wand")]
    public void A_power_that_runs_out_after_its_rider_has_died_leaves_the_body_as_it_fell(string ride) => Isolated.Run(() =>
    {
        var run = As(Tinker, "grass-empty", "grass-empty", "grass-empty");
        var power = Mount<CharacterVehicleModifier>(ride);
        RunOver(run);
        // The mesh name is taken a few frames after the death, so the comparison starts from the
        // fallen body and not from the instant of the hit.
        run.Game.Step(3);
        var fallen = Avatar.qanimator.GetMeshName();

        run.Game.StepSeconds(power.duration);
        Assert.True(power.Owner.IsDestroyed);
        Assert.Equal(fallen, Avatar.qanimator.GetMeshName());
    });

    [Fact]
    public void Overlapping_rides_of_one_kind_give_back_the_avatars_own_height_and_finish_when_the_last_ends() => Isolated.Run(() =>
    {
        var run = As(Tinker, "grass-empty", "grass-empty", "grass-empty");
        // Look and height are both set away from the usual before any ride is mounted. Ending a
        // power by resetting to defaults would therefore show up as a failure.
        var ownLook = new Material { Color = new Color(0.5f, 1, 0.5f) };
        Avatar.qanimator.SetOverrideMaterial(ownLook);
        Avatar.extraHeightOffset = 0.3f; // as a raised platform would leave it

        var firstWings = Mount<CharacterVehicleButterfly>("ride-butterfly");
        var firstCrown = Mount<CharacterVehicleInvincible>("ride-crown");
        var firstRoo = Mount<CharacterVehicleKangaroo>("ride-roo");
        run.Game.StepSeconds(3);
        var secondWings = Mount<CharacterVehicleButterfly>("ride-butterfly");
        var secondCrown = Mount<CharacterVehicleInvincible>("ride-crown");
        var secondRoo = Mount<CharacterVehicleKangaroo>("ride-roo");
        // The second ride must remember the avatar's own values, not those the first ride put on.
        // Otherwise, ending last, it would put back the first ride's height or look and leave it
        // there.
        Assert.Equal(0.3f, secondWings.originalHeightOffset);
        Assert.Same(ownLook, secondCrown.originalOverride);

        // The first to end gives the setting back at once, although the second still runs.
        run.Game.StepUntil(() => firstRoo.Owner.IsDestroyed, seconds: firstRoo.duration);
        Assert.Equal(PlayerController.DefaultHopDistance, Avatar.HopDistance);
        Assert.True(secondRoo.IsWorn);

        run.Game.StepUntil(() => !secondWings.IsWorn && !secondCrown.IsWorn, seconds: 12);
        run.Game.Step(2);
        Assert.True(firstWings.Owner.IsDestroyed && firstCrown.Owner.IsDestroyed);
        Assert.Equal(0.3f, Avatar.extraHeightOffset);
        Assert.Same(ownLook, Avatar.qanimator.GetOverrideMaterial());
        Assert.False(Avatar.Flying || Avatar.Invincible);
    });

    [Fact]
    public void Wings_that_tire_over_a_tree_land_on_the_first_free_side_and_squash_the_rider_when_all_are_shut() => Isolated.Run(() =>
    {
        var run = As(Tinker, "grass-empty", "grass-empty", "grass-empty", "grass-empty");
        var wings = Mount<CharacterVehicleButterfly>("ride-butterfly");
        var (x, z) = Cell;
        PlaceBlock("tree-1", x, z);
        // With the rider's own cell and the one ahead shut, the wings can neither set down where
        // they are nor go forward.
        PlaceBlock("tree-1", x, z + 1);
        // Ends the flight on the next steps instead of waiting out its duration.
        wings.timeRemaining = 0;
        run.Game.Step(2);
        Assert.Equal((x + 1, z), Cell); // forward was shut, right was free
        Assert.False(Avatar.isDead);

        var trapped = Mount<CharacterVehicleButterfly>("ride-butterfly");
        foreach (var (dx, dz) in new[] { (0, 0), (0, 1), (1, 0), (-1, 0), (0, -1) })
        {
            // The rider now stands at x + 1, so the offsets are taken from there. With x = 4 and z
            // = 0 this shuts (5, 0), (5, 1), (6, 0), (4, 0) and (5, -1): the landing cell and its
            // four neighbours.
            PlaceBlock("tree-1", x + 1 + dx, z + dz);
        }

        trapped.timeRemaining = 0;
        run.Game.Step(2);
        Assert.True(Avatar.isDead);
        Assert.Equal(DeathTypes.Squash, Avatar.deathType);
    });

    [Fact]
    public void The_pop_gun_hits_only_the_nearer_of_a_car_and_a_tree_and_a_rock_never_burns() => Isolated.Run(() =>
    {
        var run = As(Tinker, "grass-empty", "grass-empty", "grass-empty", "grass-empty", "grass-empty", "grass-empty");
        Controller.playersManager.cameraChaseSpeed = 0;
        run.Hop(Key.Up);
        var gun = Mount<CharacterVehicleKronvale>("ride-popgun");
        // The waits below can add up to sixteen seconds, so the gun must not run out between
        // targets.
        gun.timeLimited = false;
        var (x, z) = Cell;
        var rock = PlaceBlock("rock", x, z + 1);
        run.Game.StepSeconds(5);
        Assert.False(rock.IsWizardHit);
        Assert.True(gun.IsScanning); // it keeps looking, once a second

        rock.ReturnToPool();
        World.SetBlockingAtWorldPosition(x, z + 1, null);
        // Tree and car share a column, the car at two rows and the tree at three. When the car
        // goes to the pool, the tree must still be unhit.
        var tree = PlaceBlock("tree-1", x, z + 3);
        var car = ParkCar(x, z + 2);
        run.Game.StepUntil(() => car.isPooled, seconds: 5);
        Assert.False(tree.IsWizardHit);
        Assert.Same(car.Owner, gun.shootObject);
        Assert.Contains(Scenes.FindAll<ParticleSystem>(), boom => boom.Owner.Name.StartsWith("SmallExplosion", StringComparison.Ordinal));

        // With the car gone the tree is next in line. Burning it also ends the scanning, which the
        // rock did not.
        run.Game.StepUntil(() => tree.IsWizardHit, seconds: 6);
        Assert.Equal(Burners.BurntTree, tree.ObjectType);
        Assert.False(gun.IsScanning);
    });

    [Fact]
    public void A_bomb_takes_one_unclaimed_car_beside_the_rider_and_is_spent() => Isolated.Run(() =>
    {
        var run = As(Tinker, "grass-empty", "grass-empty", "grass-empty");
        Controller.playersManager.cameraChaseSpeed = 0;
        var bomb = Mount<CharacterVehicleBomb>("ride-bomb");
        var (x, z) = Cell;
        var claimed = ParkCar(x - 1, z + 1);
        var free = ParkCar(x + 1, z + 1);
        // Set before the game steps again, so the bomb can't reach this car first. Both cars are
        // one row ahead and one column to the side, so distance can't be what decides between
        // them.
        claimed.WizardHit = true;
        run.Game.StepUntil(() => free.isPooled, seconds: 2);
        Assert.False(claimed.isPooled);
        Assert.True(bomb.Owner.IsDestroyed);
        Assert.Contains("bomb-hit", Sandbox.SoundsPlayed);
    });
}
