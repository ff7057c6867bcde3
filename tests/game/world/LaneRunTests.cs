/*
 * Tests rules that need the whole game: deaths by car, crocodile and saucer, the camera's reach,
 * coins and counted pickups, pool growth and lane shading. Each test boots a returning player's
 * LaneRun, then places pooled objects on or beside the avatar or calls game code directly, and
 * steps the frames in which the effect must show. Where a test expects that nothing happens, it
 * often follows with a case in which the effect does occur.
 */
namespace Vembleton.Tests;

public class LaneRunTests
{
    [Fact]
    public void AnEatenCarNoLongerKillsFromTheSide() => Isolated.Run(() =>
    {
        var run = new LaneRun();
        var ahead = new Vector3(0, 0.25f, 1);
        var look = WorldPieceManager.Require("vehicle-car").Variations[0];
        var eaten = LaneRig.Pool.Take<CarAI>("car", ahead);
        eaten.Setup(2, look, ahead);
        eaten.KillVulnerableCar();
        // The side test is called directly with the avatar hopping into the car's cell, so no
        // traffic has to be timed.
        CarAI.TestPlayerCarSide(ahead, run.Avatar);
        Assert.True(run.Avatar.IsAlive);

        // A car that was not eaten, in the same cell with the same set-up, has to kill. That shows
        // the first check passed because of the eating and not because of a wrong position.
        LaneRig.Pool.Take<CarAI>("car", ahead).Setup(2, look, ahead);
        CarAI.TestPlayerCarSide(ahead, run.Avatar);
        Assert.Equal("carside", run.Avatar.deathType);
    });

    [Fact]
    public void WhalesAndCrocodilesLendTheirLookToOneLog() => Isolated.Run(() =>
    {
        var run = new LaneRun();
        GameController.instance.canSpawnCrocodiles = true;
        // Row 500 lies far beyond the lanes built at the start, so filtering by that row leaves
        // only this spawner's logs.
        var spawner = LaneRig.Pool.Take<LogSpawner>("logspawner", new Vector3(-12.5f, 0, 500));
        Whales.nextWhale = 3;
        spawner.Setup("");
        spawner.Tick(300);
        spawner.Tick(0);

        var logs = run.World.allLogs.AsSpan().ToArray().Where(log => log.LogPosition.Z == 500).ToArray();
        Assert.Contains(logs, log => log.isCroc);
        // All ordinary logs in the row must share a single mesh name. A second name would mean
        // that the look of the whale or the crocodile had spread to its neighbours.
        var plain = logs.Where(log => !log.isCroc && !log.isWhale).Select(log => log.qanimatorMain.CurrentMeshName).Distinct();
        Assert.Matches(@"^log-\d$", Assert.Single(plain));

        var whale = Assert.Single(logs, log => log.isWhale);
        Assert.StartsWith("whale", whale.qanimatorMain.CurrentMeshName);
        whale.Dip();
        Assert.True(CharacterManager.Instance.GetCharacterById("900")!.unlocked);
    });

    /// <summary>
    /// Only the avatar with neither protection is bitten. Flying and invincibility are tried one at
    /// a time, so each has to be enough by itself.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void ACrocodileBitesWithItsHeadOnlyAndSparesWhatCarsSpare(bool flying, bool invincible, bool bitten) => Isolated.Run(() =>
    {
        var run = new LaneRun();
        var croc = LaneRig.Pool.Take<Game.River.Log>("crocodile-log", default);
        // The crocodile starts centred on the avatar's cell, and ten frames there must do no harm.
        // Moving it one column to the right below brings its head over the avatar instead.
        croc.Setup(WorldPieceManager.Require("log-croc").GetRandomVariation(), Vector3.Zero);
        run.Game.Step(10);
        Assert.True(run.Avatar.IsAlive);

        (run.Avatar.Flying, run.Avatar.Invincible) = (flying, invincible);
        croc.ColliderPosition = Vector3.UnitX;
        run.Game.Step(10);
        Assert.Equal(bitten, run.Avatar.deathType == "croc");
        run.Game.StepSeconds(2);
    });

    [Fact]
    public void InSpaceTheSlowAreBeamedUpWhereTheyStand() => Isolated.Run(() =>
    {
        var run = new LaneRun();
        // The character set and the piece suffix are changed by hand, which turns an ordinary run
        // into a space run without booting another character.
        run.Avatar.playerCharacter!.config.characterSet = Character.CharacterSet.SpaceExploration;
        run.World.worldPieceSwap.Add("-space");
        run.Avatar.Kill("tooslow");
        run.Game.StepUntil(() => !run.Avatar.IsEagling);

        var craft = Scenes.Find<Eagle>()!;
        Assert.Equal(new Vector3(0, 2.375f, 0), craft.Transform.Position);
        Assert.StartsWith("saucer", craft.qanimator.GetMeshName());
        // The avatar is checked only once the craft has moved off sideways, by which time it must
        // have been taken along and no longer be drawn.
        run.Game.StepUntil(() => craft.Transform.Position.X > 1);
        Assert.False(run.Avatar.characterMeshTransform.Require<Renderer>().Enabled);
    });

    [Fact]
    public void NoWindowShapeSeesPastTheForestAndThePlayerStaysInView() => Isolated.Run(() =>
    {
        var run = new LaneRun();
        run.Avatar.Flying = true;
        run.Game.Tap(Key.Space);
        // Seven window shapes at 240 frames each, on both sides, make a long wait. Without this
        // the camera would drift ahead of the standing avatar.
        GameController.instance.playersManager.cameraChaseSpeed = 0;
        (int Width, int Height)[] shapes = [(1280, 720), (540, 960), (1024, 768), (2560, 1080), (3440, 1000), (400, 1000), (900, 900)];
        foreach (var side in new[] { Key.Left, Key.Right })
        {
            // Twice EdgeColumn is enough hops to cross from one edge to the other, as the second
            // side requires. The first side needs only half, and the rest press against the edge.
            for (var hop = 0; hop < 2 * WorldManager.EdgeColumn; hop++)
            {
                run.Game.Tap(side);
                run.Game.Step(30);
            }
            foreach (var (width, height) in shapes)
            {
                Screen.Resize(width, height);
                // The camera gets 240 frames to settle into the new shape before it is measured.
                run.Game.Step(240);
                var camera = Camera.Main!;
                // The view reaches farthest sideways at one of its four corners, so the largest
                // distance from the middle among them is the one to limit.
                var reach = new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One }.Max(corner => MathF.Abs(Ground(camera, corner).X));
                var avatar = camera.WorldToViewport(run.Avatar.Transform.Position);
                var seen = $"{width}x{height}, {side}: the player at {avatar}, the view reaching {reach}";
                Assert.True(reach < 11.3f && avatar.X is > 0.1f and < 0.9f && avatar.Y is > 0.1f and < 0.9f, seen);
            }
        }

        static Vector3 Ground(Camera camera, Vector2 corner)
        {
            var ray = camera.ViewportPointToRay(corner);
            // The ray is followed down to the height of the grass. From 10 above it, with a
            // direction that falls 0.5 per unit, that takes 20 units. A level ray would divide by
            // zero, so each corner has to look downwards.
            return ray.Origin + ray.Direction * ((Strip.GrassHeight - ray.Origin.Y) / ray.Direction.Y);
        }
    });

    [Fact]
    public void CoinsPayOnceAndTheHundredthIsLeftToItsOwnCue() => Isolated.Run(() =>
    {
        var run = new LaneRun();
        // The amount added is the difference to 98, whatever the balance was, so the two pickups
        // bring it to 99 and then 100.
        GlobalController.instance.AddCoins(98 - GlobalController.instance.Coins, false, null, null, null, true);
        foreach (var balance in new[] { 99, 100 })
        {
            LaneRig.Pool.Place("coinpickup", run.Avatar.Transform.Position);
            // Five frames leave time for a coin to be paid a second time, which the exact balance
            // would give away.
            run.Game.Step(5);
            Assert.Equal(balance, GlobalController.instance.Coins);
        }

        Assert.Equal(2, GameController.instance.coinObjectsCollectedThisRun);
        // Two coins were picked up but one chime was played: the coin that makes 100 does without
        // it. The 98 added before must not have chimed either.
        Assert.Single(Sandbox.SoundsPlayed, sound => sound == "coin-chime");
    });

    [Fact]
    public void CountedPickupsUnlockTheirCharacterOnTheRightOne() => Isolated.Run(() =>
    {
        var run = new LaneRun();
        LaneRig.Pool.AddObjectPoolGroup("Gallery");
        var raven = CharacterManager.Instance.GetCharacterById("316")!;
        for (var count = 1; count <= 10; count++)
        {
            // The check runs before each pickup, so the raven is known to be still locked after
            // nine acorns.
            Assert.False(raven.unlocked);
            LaneRig.Pool.Place("golden-acorn", run.Avatar.Transform.Position);
            run.Game.Step(2);
            Assert.Equal(count, Datastore.GetInt("goldenAcorns", 0));
        }

        Assert.True(raven.unlocked);
    });

    [Fact]
    public void AWarmWorldAllocatesNothingAndDoesNotGrowWithDistance() => Isolated.Run(() =>
    {
        var run = new LaneRun();
        // The first 400 rows fill the pools. The next 1600 may then make at most 40 percent more
        // objects, where growth in step with distance would make about five times as many.
        run.FlyTo(400);
        var early = LaneRig.Pool.ObjectsMade;
        run.FlyTo(2000);
        Assert.InRange(LaneRig.Pool.ObjectsMade, early, early * 1.4);
        Assert.InRange(run.World.activeLaneCount, 12, 45);

        // Traffic keeps coming while the avatar stands still; the best of a few spells leaves out a pool that has to grow.
        var allocated = Enumerable.Range(0, 4).Select(_ =>
        {
            // The counter covers this thread only and never goes down when memory is collected, so
            // the difference is what 80 frames allocated.
            var before = GC.GetAllocatedBytesForCurrentThread();
            run.Game.Step(80);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal(0, allocated.Min());
    });

    [Fact]
    public void TheRunsLightsGoByNameAndTheWorldShaderOverrideRedrawsEveryLaneBuiltAfterIt() => Isolated.Run(() =>
    {
        var run = new LaneRun();
        var ghostly = Shader.Find("desaturate")!;

        // Behaviours that restyle the run find its two lights by name.
        Assert.Same(GameController.instance.lightWithShadow, Scenes.Find("LightSunShadow")!.Get<Light>());
        Assert.Same(GameController.instance.lightFromFront, Scenes.Find("LightSubtleFromFront")!.Get<Light>());
        var lastBuilt = run.World.ActiveLanes.ToArray().Max(lane => lane.Transform.Position.Z);
        // The material is kept from before the override. If the override changed the shared
        // material in place instead of giving new lanes their own, the last assertion would find
        // the ghostly shader on it.
        var shared = run.World.ActiveLanes[0].getMeshRenderer().SharedMaterial;
        GameController.instance.worldShaderOverride = ghostly;

        // Twenty rows are enough to build lanes past the old end while some of the earlier ones
        // are still active.
        run.FlyTo(20);

        // Lanes are built ahead of the avatar, so the rows behind the last one built before stand as they were.
        var lanes = run.World.ActiveLanes.ToArray().ToLookup(lane => lane.Transform.Position.Z > lastBuilt);
        // Assert.All passes on an empty group, so both groups must be shown to hold lanes first.
        Assert.NotEmpty(lanes[true]);
        Assert.NotEmpty(lanes[false]);
        Assert.All(lanes[true], lane => Assert.Same(ghostly, lane.getMeshRenderer().SharedMaterial.Shader));
        Assert.All(lanes[false], lane => Assert.NotSame(ghostly, lane.getMeshRenderer().SharedMaterial.Shader));
        Assert.NotSame(ghostly, shared.Shader);
    });
}
