using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using static Vembleton.Tests.Daily.DailySteps;

namespace Vembleton.Tests.Daily;

/// <summary>
/// Pins the level of the day, and one seeded classic run, to a fixture: players compare themselves on that level, so one more
/// random draw in a lane's builder must never change it unnoticed. When a change to it is meant, rewrite the fixture with
/// <c>VEMBLETON_REWRITE_FIXTURES=1 dotnet test -c Release --filter LevelOfTheDay</c> and say so in the commit.
/// </summary>
public sealed class LevelOfTheDayTests
{
    private const int Rows = 60;
    private const int ClassicSeed = 2718;
    private const string Fixture = "level-of-the-day.txt";

    private static readonly DateTime[] Days = [new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc), new(2027, 1, 23, 7, 30, 0, DateTimeKind.Utc)];

    [Fact]
    public void TheLevelOfTheDayAndASeededClassicRunAreThoseOfTheFixture()
    {
        var described = new StringBuilder("# Written by LevelOfTheDayTests. A row: its number, lane and look, then by column what is on it a frame after it was built.\n");
        foreach (var day in Days)
        {
            var (low, high) = (DailyLevel(day, partition: 1), DailyLevel(day, partition: 150));
            Assert.Equal(low, high);
            described.Append(CultureInfo.InvariantCulture, $"# daily {day:yyyy-MM-dd}, partitions 1 and 150\n{low}\n");
        }
        described.Append(CultureInfo.InvariantCulture, $"# classic, seed {ClassicSeed}\n{ClassicRun(ClassicSeed)}\n");
        Compare(described.ToString());
    }

    private static string DailyLevel(DateTime day, int partition) => Isolated.Run(() =>
    {
        // A player who has played today already, on the board of that partition.
        Clock.Set(day);
        var today = (int)Math.Ceiling((day - DateTime.UnixEpoch).TotalDays);
        (string Key, int Value)[] stored = [("DLDayCount", today), ("NDLDayCount", today), ("DLPartitionIDL", partition), ("NDLPartitionID", partition)];
        Array.ForEach(stored, preference => Preferences.SetInt(preference.Key, preference.Value));
        using var service = TestService.Start();
        var game = BootRegular();
        GameController.instance.ButtonDailyLevel();
        game.ClickOn<DailyLevelStartOfDayDisplay>(screen => screen.playButton);
        var level = Fly(game);
        Assert.Equal((true, partition), (GameController.IsDailyLevel, DailyLeaderboardStore.PartitionId));
        return level;
    });

    private static string ClassicRun(int seed) => Isolated.Run(() =>
    {
        Preferences.SetString("CurrentCharacter", "019");
        var game = GameHarness.BootReturning();
        Rng.Seed(seed);
        Scenes.Load("GameScene");
        var level = Fly(game);
        Assert.False(GameController.IsDailyLevel);
        return level;
    });

    /// <summary>Hops straight ahead through a new run, and notes each lane as it is at the end of the frame after it was built.</summary>
    private static string Fly(GameHarness game)
    {
        var last = GameController.instance;
        game.StepUntil(() => GameController.instance.OrNull() is { } run && run != last && run.worldManager.Exists());
        var world = GameController.instance.worldManager;
        Assert.Empty(world.ActiveLanes);
        var lanes = new SortedDictionary<int, string>();
        List<Strip> built = [], settled = [];
        world.StripSpawnedEvent += strip => built.Add(strip);

        // Movers set off in the frame after their lane: logs, for one, appear only then.
        void Step(Action step)
        {
            step();
            settled.ForEach(strip => lanes[Maths.RoundToInt(strip.Transform.Position.Z)] = Describe(strip));
            (settled, built) = (built, []);
        }
        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                Step(() => game.Step());
            }
        }
        void Tap(Key key)
        {
            Step(() => game.Press(key));
            Step(() => game.Release(key));
        }

        while (!GameController.instance.playerController.Exists())
        {
            Frames(1);
        }
        Frames(120);
        var avatar = GameController.instance.playerController;
        avatar.Flying = avatar.Invincible = true;
        Tap(Key.Space);
        for (var taps = 0; taps < 3 * Rows && world.CurrentZ <= Rows; taps++)
        {
            Tap(Key.Up);
            Frames(9);
        }
        Frames(2);
        return string.Join('\n', lanes.Where(lane => lane.Key is >= 0 and < Rows).Select(lane => lane.Value));
    }

    /// <summary>The lane's name and look, then what stands or moves on it by column, as it was just built.</summary>
    private static string Describe(Strip strip)
    {
        var z = strip.Transform.Position.Z;
        var things = Scenes.FindAll<PoolableObject>()
            .Where(thing => thing != strip && !thing.isPooled && MathF.Abs(thing.Transform.Position.Z - z) < 0.5f)
            .Select(thing => (X: thing is WaterPlatform platform ? platform.ColliderPosition.X : thing.Transform.Position.X, Name: Kind(thing)))
            .Where(thing => thing.Name.Length > 0)
            .OrderBy(thing => thing.X).ThenBy(thing => thing.Name, StringComparer.Ordinal)
            .Select(thing => FormattableString.Invariant($"{thing.Name}@{Maths.RoundToInt(thing.X)}"));
        return FormattableString.Invariant($"{z:F0} {strip.stripName} {strip.worldPieceName}: {string.Join(' ', things)}");
    }

    private static string Kind(PoolableObject thing) => thing switch
    {
        BlockingObject block => block.ObjectType,
        CarAI car => car.worldPieceVariation.Name,
        CoinPickup => "coin",
        Game.River.Log log => FormattableString.Invariant($"log{log.SizeAsInt}"),
        TrafficSpawner traffic => FormattableString.Invariant($"traffic{(traffic.movesRight ? '>' : '<')}{traffic.moveSpeed:F2}"),
        LogSpawner logs => FormattableString.Invariant($"logs{(logs.movesRight ? '>' : '<')}{logs.moveSpeed:F2}"),
        TrainSpawner rails => FormattableString.Invariant($"train-in-{rails.nextSpawnTimer:F2}s"),
        _ => thing.Owner.Name,
    };

    private static void Compare(string described, [CallerFilePath] string source = "")
    {
        var path = Path.Combine(Path.GetDirectoryName(source)!, Fixture);
        if (Environment.GetEnvironmentVariable("VEMBLETON_REWRITE_FIXTURES") == "1")
        {
            File.WriteAllText(path, described);
        }
        var (expected, actual) = (File.ReadAllText(path).ReplaceLineEndings("\n").Split('\n'), described.Split('\n'));
        var first = Enumerable.Range(0, Math.Max(expected.Length, actual.Length))
            .FirstOrDefault(line => expected.ElementAtOrDefault(line) != actual.ElementAtOrDefault(line), -1);
        Assert.True(first < 0, $"The level differs from {Fixture} at line {first + 1}:\n  was: {expected.ElementAtOrDefault(first)}"
            + $"\n  now: {actual.ElementAtOrDefault(first)}\nIf that is meant, rewrite the fixture (see {nameof(LevelOfTheDayTests)}) and say so in the commit.");
    }
}
