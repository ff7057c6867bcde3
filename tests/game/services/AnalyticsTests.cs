/*
 * Checks what the game and the analytics library write to the event journal, a file with one JSON
 * object per line. Written reads that file back and picks events by name; other test classes use
 * it too. The tests cover the events of a real run, holding and cutting events in the emitter,
 * conversion to int and trimming of a full journal.
 */
using System.Text.Json.Nodes;
using Tandrel.Analytics;
using Tandrel.Analytics.Firebase;
using Vembleton.Game;
using static Vembleton.Tests.RewardRig;

namespace Vembleton.Tests;

public class AnalyticsTests
{
    /// <summary>The parameters of each event of that name in the journal.</summary>
    internal static JsonObject[] Written(string eventName)
    {
        // Pending writes must finish first, or the newest events could be missing from the file.
        SystemServices.FinishWriting();
        var lines = File.ReadLines(Path.Combine(Application.DataFolder, "analytics.jsonl")).Select(line => JsonNode.Parse(line)!);
        return [.. lines.Where(line => (string?)line["event"] == eventName).Select(line => line["parameters"]!.AsObject())];
    }

    [Fact]
    public void ARunAndItsSessionsReachTheJournal() => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        game.Tap(Key.Up);
        game.StepSeconds(0.5f);
        Run.playerController.Kill(DeathTypes.Water);
        game.StepSeconds(1);

        var run = Assert.Single(Written("game_completed"));
        // The keys are joined in the order written, so a parameter that is added, lost or moved
        // fails the test.
        Assert.Equal(
            "debug session_count session_day_x session_minutes total_session_hours " +
            "game_mode screen_orientation character_id score coin_objects secs_playing frame_rate",
            string.Join(' ', run.Select(parameter => parameter.Key)));
        Assert.Equal("0 classic 019 1", $"{run["debug"]} {run["game_mode"]} {run["character_id"]} {run["session_count"]}");

        // Ten minutes away continue the session; three days start the second one. Hence the two
        // pairs of session count and day, "1 0" and "2 3".
        foreach (var away in new[] { TimeSpan.FromMinutes(10), TimeSpan.FromDays(3) })
        {
            Engine.SetPaused(true);
            Clock.Set(Clock.UtcNow + away);
            Engine.SetPaused(false);
        }
        Assert.Equal(["1 0", "2 3"], Written("session_started").Select(session => $"{session["session_count"]} {session["session_day_x"]}"));
        Assert.Equal(2, Written("day_x").Length);
    });

    [Fact]
    public void AnEmitterHoldsEarlyEventsAndCutsLongOnes() => Isolated.Run(() =>
    {
        var emitter = new FirebaseAnalyticsEmitter();
        var manager = new AnalyticsManager { IsEnabled = true };
        manager.AddEmitter(emitter);
        manager.SetScreen("title");
        // Emitted before the emitter is initialised, so it has to be held back. It keeps the
        // screen of that moment, "title", although "run" is set before it can be written.
        using (manager.CreateBuilder("wide", out var builder))
        {
            for (var i = 0; i < 30; i++)
            {
                builder.SetValue($"p{i}", i);
            }
            builder.Emit();
        }
        manager.SetScreen("run");
        emitter.Initialise(new DefaultFirebaseEmitterOptions { m_AllowCollectionByDefault = true });
        manager.EmitEvent(new Picked());
        manager.IsEnabled = false;
        manager.EmitEvent(new Picked());

        var wide = Assert.Single(Written("wide"));
        // The 25 include screen_name, so 24 of the 30 values are kept.
        Assert.Equal((25, "title"), (wide.Count, (string?)wide["screen_name"]));
        Assert.Equal("""{"screen_name":"run","shiny":1,"kind":"Guid"}""", Assert.Single(Written("Picked")).ToJsonString());
    });

    /// <summary>
    /// Fractions are cut towards zero, so -7.9 gives -7. As a float, int.MaxValue rounds to
    /// 2147483648, which is why that value passes and gives int.MaxValue, while the double
    /// 2147483647.5 does not. Text is not parsed.
    /// </summary>
    [Theory]
    [InlineData(4294967296L, -1)]
    [InlineData(2147483647.5, -1)]
    [InlineData(-7.9, -7)]
    [InlineData(float.NaN, -1)]
    [InlineData(2147483648f, int.MaxValue)]
    [InlineData(true, 1)]
    [InlineData("12", -1)]
    public void AValueThatDoesNotFitAnIntGivesTheDefault(object value, int expected)
    {
        using var evt = new AnalyticEvent();
        // The cast to dynamic picks the SetValue overload by the value's runtime type.
        evt.SetValue("value", (dynamic)value);
        Assert.Equal(expected, evt.AsInt(evt.Parameters[0], -1));
    }

    [Fact]
    public void AFullJournalDropsItsOlderLines() => Isolated.Run(() =>
    {
        var path = Path.Combine(Application.DataFolder, "analytics.jsonl");
        var journal = new EventJournal(path, largestSize: 2000);
        for (var i = 0; i < 100; i++)
        {
            journal.Append("test", "tick", [new("n", i)]);
        }
        Assert.Equal(99, (int)Written("tick")[^1]["n"]!);
        // The lower bound shows that trimming keeps a good part of the journal and not just the
        // last line.
        Assert.InRange(new FileInfo(path).Length, 500, 2000);
    });

    /// <summary>
    /// The type's name becomes the event name and its public fields the parameters: true is written
    /// as 1 and the enum by its name.
    /// </summary>
    private sealed class Picked : IAnalyticEvent
    {
        public bool shiny = true;
        public ParameterType kind = ParameterType.Guid;
    }
}
