/*
 * Checks the things that move along lanes: cars, logs, trains, ice floes and dinosaur herds. Most
 * tests build a LaneRig, which supplies a world, an object pool and an engine that is stepped by
 * hand, and then lay lanes by name or take a mover straight from the pool. Calling Setup on a
 * pooled mover gives it speed, look and position, so size and sound are read only after that call.
 * Tests about timing step the engine and compare game time, so they depend on the order of the
 * steps.
 */
namespace Vembleton.Tests;

public class MoverTests
{
    [Fact]
    public void RoadsStartFullWithCarsWholeGapsApart() => Isolated.Run(() =>
    {
        var rig = new LaneRig();
        rig.Build([.. Enumerable.Repeat("road", 30)]);
        // The cars are copied out of the span because LINQ cannot query one. Police cars are left
        // out before grouping, since their distance from the ordinary cars is not held to the
        // spacing rule. Each remaining group shares one Z and so is one lane.
        var lanes = rig.World.allCars.AsSpan().ToArray()
            .Where(car => car.GetVariation().Name != "car-police").GroupBy(car => car.carPosition.Z).ToArray();

        // Thirty groups for thirty roads proves that no road starts without an ordinary car. The
        // gap check below could not show this, because it passes for a lane with fewer than two
        // cars.
        Assert.Equal(30, lanes.Length);
        foreach (var cars in lanes.Select(lane => lane.OrderBy(car => car.carPosition.X).ToArray()))
        {
            // Cars are sorted by X, so pairing each with its successor gives positive gaps.
            // Rounding to two decimals lets the exact match against 6 or 12 survive float error,
            // so 5.9996 counts as 6.
            var gaps = cars.Zip(cars.Skip(1), (left, right) => MathF.Round(right.carPosition.X - left.carPosition.X, 2));
            Assert.All(gaps, gap => Assert.True(gap is 6 or 12, $"A gap of {gap}"));
        }
    });

    [Fact]
    public void EveryVehicleIsCentredInItsHitBoxAndKeepsToItsLane() => Isolated.Run(() =>
    {
        _ = new LaneRig();
        string[] pieces = ["vehicle-car", "vehicle-car-special", "vehicle-truck"];
        foreach (var look in pieces.SelectMany(name => WorldPieceManager.Require(name).Variations))
        {
            var car = LaneRig.Pool.Take<CarAI>("car", default);
            car.Setup(-2, look, default);
            var shown = car.qAnimator.Require<Renderer>().Bounds;
            // The drawn bounds may lie at most 0.03 off centre and differ from the collider by
            // less than 0.01 in width. A look whose model is wider than its hit box fails here
            // under its own name.
            Assert.True(MathF.Abs(shown.Center.X) < 0.03f && MathF.Abs(shown.Size.X - car.ColliderSize.X) < 0.01f, look.Name);
            Assert.True(car.ColliderSize is { X: > 1, Z: > 0.6f and < 0.9f }, look.Name);
        }
    });

    [Fact]
    public void LanesAvoidThePaceOfTheLaneBefore() => Isolated.Run(() =>
    {
        var rig = new LaneRig();
        rig.Build("log-right-poop-slow", "log-right-poop-slow");
        Assert.Equal(2.2f, rig.World.previousLaneSpeed, 3);

        for (var i = 0; i < 40; i++)
        {
            rig.Build("log-right");
            // The log speed has to be read before the road is built, because previousLaneSpeed
            // then holds the speed of the road.
            var logSpeed = rig.World.previousLaneSpeed;
            rig.Build("road");
            // Only a road running right, the same way as the logs, must differ in speed; one
            // running left passes whatever its pace. The bound of 0.999 lets a difference of 1
            // pass despite float rounding.
            Assert.True(!rig.World.previousDirIsRight || MathF.Abs(rig.World.previousLaneSpeed - logSpeed) > 0.999f);
        }
    });

    [Fact]
    public void TheSignalWarnsBeforeEachTrainAndTheTrainIsCulled() => Isolated.Run(() =>
    {
        var rig = new LaneRig();
        var spawner = rig.Build("train").stripTrainSpawner!;
        var signal = (TrainWarning)spawner.trainWarning!;
        // Setting the timer to 2 brings the first train within a short wait, whatever delay the
        // spawner had chosen.
        spawner.nextSpawnTimer = 2;

        rig.Engine.StepUntil(() => signal.IsWarningNow);
        var warnedAt = Time.Now;
        rig.Engine.StepUntil(() => rig.World.allTrains.Length == 1);
        // The signal leads the train by about 1.2 seconds of game time, and the margin of 0.05
        // either way absorbs the length of a frame.
        Assert.InRange(Time.Now - warnedAt, 1.15f, 1.25f);
        Assert.Contains("signal-bell", Sandbox.SoundsPlayed);

        rig.Engine.StepSeconds(1.4f);
        Assert.False(signal.IsWarningNow);
        // At 1.4 seconds after the spawn the signal is already off, yet the spawner still counts
        // the train as recent. That state ends by 1.7 seconds, so the two must not be treated as
        // one flag.
        Assert.True(spawner.IsAboutToSpawnOrHasSpawnedRecently());
        rig.Engine.StepSeconds(0.3f);
        Assert.False(spawner.IsAboutToSpawnOrHasSpawnedRecently());
        Assert.Equal(0, rig.World.allTrains.Length);
    });

    [Fact]
    public void ThinIceIsTheHolesOfAFloeAndAllOfAnIceberg() => Isolated.Run(() =>
    {
        _ = new LaneRig();
        LaneRig.Pool.AddObjectPoolGroup("Gallery");
        WorldPieceManager.Instance.AddWorldPieceGroup("Gallery");
        var floe = LaneRig.Pool.Take<IceFloe>("arctic-ice-floe", default);
        var looks = WorldPieceManager.Require("arctic-ice-floe").Variations.ToDictionary(look => look.Name);

        floe.Setup(looks["floe-cracked"], new Vector3(2, 0, 5), 3, trashEnabled: false);
        Assert.Equal((3, 2), (floe.ColliderSize.X, floe.ColliderSize.Z));
        // The floe is centred on Z 5, so Z 6 is one unit along it and falls on a hole of the
        // cracked look, while the centre itself is solid. The iceberg below is thin even at its
        // centre.
        Assert.True(floe.IsOnThinIce(new Vector3(2, 0, 6), 0.05f, 0.05f));
        Assert.False(floe.IsOnThinIce(new Vector3(2, 0, 5), 0.05f, 0.05f));

        floe.Setup(looks["iceberg"], new Vector3(2, 0, 5), 2, trashEnabled: false);
        Assert.True(floe.IsOnThinIce(new Vector3(2, 0, 5), 0.05f, 0.05f));
    });

    [Fact]
    public void AHerdStompsAlongWithAThudAtEachLandingAndKeepsItsRumble() => Isolated.Run(() =>
    {
        var rig = new LaneRig();
        LaneRig.Pool.AddObjectPoolGroup("Dinosaur");
        WorldPieceManager.Instance.AddWorldPieceGroup("Dinosaur");
        var look = WorldPieceManager.Require("vehicle-car-dino").Variations[0];
        var herd = Enumerable.Range(0, 12).Select(i =>
        {
            var beast = LaneRig.Pool.Take<CarAI>("car", default);
            beast.Setup(0.01f, look, new Vector3(0, 0, i));
            // ToArray runs this lambda once for each beast. Left lazy, the sequence would take
            // twelve more cars from the pool each time it was enumerated.
            return beast;
        }).ToArray();
        var rumbling = herd.Where(beast => beast.Require<SoundSource>().IsPlaying).ToArray();
        // Not every beast needs to rumble, but at least one must, or the loop check at the end
        // would pass on an empty array.
        Assert.NotEmpty(rumbling);

        // Clearing the record here leaves only sounds from the 120 frames below, so twelve beasts
        // must give between 48 and 60 stomps.
        Sandbox.SoundsPlayed.Clear();
        var heights = new List<float>();
        for (var frame = 0; frame < 120; frame++)
        {
            rig.Engine.Step();
            heights.Add(herd[0].Transform.LocalPosition.Y - rig.World.carHeight);
        }

        // Two seconds of 0.4 s strides: five landings each, and a one-shot never stops the engine's loop.
        Assert.InRange(heights.Min(), -0.001f, 0.001f);
        Assert.InRange(heights.Max(), 0.06f, 0.08f);
        Assert.InRange(Sandbox.SoundsPlayed.Count(name => name == "dino-stomp"), 4 * herd.Length, 5 * herd.Length);
        Assert.All(rumbling, beast => Assert.True(beast.Require<SoundSource>().Loop));
    });
}
