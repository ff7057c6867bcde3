/*
 * Pins down when routines and delayed calls run, and what stops them. A Probe hosts them, and the
 * tests step the engine by frames or seconds, then compare frame numbers or the host's counter.
 * Expected frames follow from a step of 1/60 second. Count and Other do their work after one
 * frame's wait, so whatever stops them before the first step leaves the counter alone.
 */
namespace Vembleton.Tests;

public class RoutineTests
{
    [Fact]
    public void A_routine_runs_at_once_and_resumes_by_its_kind_of_wait() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        var host = Probe.On("host");
        var frames = new List<int>();
        host.StartRoutine(Outer());
        // No step has been taken yet, so the part before the first yield must run inside
        // StartRoutine.
        Assert.Equal([0], frames);

        engine.Step(200);

        // The end of frame 1 still belongs to frame 1. Then 0.49 real seconds are 29.4 frames,
        // rounded up to 30, giving 31; 0.495 scaled seconds at half speed last 0.99, or 60 frames,
        // giving 91. The inner routine ends in frame 92 and the outer one resumes in that same
        // frame.
        Assert.Equal([0, 1, 1, 31, 91, 92, 92], frames);

        IEnumerator<Wait> Outer()
        {
            Time.Scale = 0.5f;
            // The waits are all made in frame 0 but must count from their yield; counted from
            // creation, the 0.49 seconds would end at frame 30 and not 31.
            foreach (var wait in new[] { Wait.Frame, Wait.EndOfFrame, Wait.RealSeconds(0.49f), Wait.Seconds(0.495f) })
            {
                frames.Add(Time.FrameCount);
                yield return wait;
            }
            frames.Add(Time.FrameCount);
            yield return Wait.For(host.StartRoutine(Inner()));
            frames.Add(Time.FrameCount);
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.Frame;
            frames.Add(Time.FrameCount);
        }
    });

    /// <summary>Followers that echo a leader rely on these counts: each wait is a frame of its own.</summary>
    [Theory]
    [InlineData("end of frame", 1, new[] { 1 })]
    [InlineData("end of frame", 4, new[] { 1, 2, 3, 4 })]
    [InlineData("frame", 3, new[] { 1, 2, 3 })]
    [InlineData("real seconds while time stands still", 2, new[] { 6, 12 })]
    [InlineData("nested, each inner waiting a frame", 3, new[] { 1, 2, 3 })]
    public void Waits_in_a_row_take_a_frame_each(string wait, int count, int[] resumedOnFrames) => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        var host = Probe.On("host");
        var frames = new List<int>();
        // With the scale at 0 only real time passes, and 0.1 seconds of it is 6 frames, hence 6
        // and 12.
        Time.Scale = wait.StartsWith("real", StringComparison.Ordinal) ? 0 : 1;
        host.StartRoutine(Waits());

        engine.Step(20);

        Assert.Equal(resumedOnFrames, frames);

        IEnumerator<Wait> Waits()
        {
            for (var i = 0; i < count; i++)
            {
                yield return wait switch
                {
                    "end of frame" => Wait.EndOfFrame,
                    "frame" => Wait.Frame,
                    "nested, each inner waiting a frame" => Wait.For(host.StartRoutine(OneFrame())),
                    _ => Wait.RealSeconds(0.1f),
                };
                frames.Add(Time.FrameCount);
            }
        }

        IEnumerator<Wait> OneFrame()
        {
            yield return Wait.Frame;
        }
    });

    /// <summary>
    /// Two Counts add 1 each and Other adds 10, so 12 means nothing was stopped, 11 that one Count
    /// was, and 10 that both were. Disabling the component stops nothing, and a name must match
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("handle", 11)]
    [InlineData("name", 10)]
    [InlineData("all", 0)]
    [InlineData("deactivate", 0)]
    [InlineData("destroy", 0)]
    [InlineData("disable", 12)]
    [InlineData("start of a name", 12)]
    public void What_stops_a_routine(string how, int counted) => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        var host = Probe.On("host");
        var first = host.StartRoutine(Count(host, 1));
        host.StartRoutine(Count(host, 1));
        host.StartRoutine(Other(host));
        switch (how)
        {
            case "handle": host.StopRoutine(first); break;
            case "name": host.StopRoutines(nameof(Count)); break;
            case "start of a name": host.StopRoutines("Cou"); break;
            case "all": host.StopAllRoutines(); break;
            case "destroy": host.DestroyNow(); break;
            case "disable": host.Enabled = false; break;
            default:
                // Switched on again at once, so a count of 0 shows that routines are dropped for
                // good and not just paused.
                host.Owner.SetActive(false);
                host.Owner.SetActive(true);
                break;
        }
        engine.Step(3);
        Assert.Equal(counted, host.number);
    });

    [Fact]
    public void Delayed_calls_go_by_action_or_by_name_and_can_be_cancelled() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        var host = Probe.On("host");
        // Kept in a variable because cancelling needs the same delegate that was scheduled.
        Action cancelled = () => host.number += 10;
        host.CallAfter(0.1f, cancelled);
        host.CallAfter(0.1f, () => host.number += 100);
        host.CancelCalls(cancelled);
        // Scheduled twice by name, and both calls must run: together they take the counter from
        // 100 to 102.
        host.CallAfter(0.2f, "Bump");
        host.CallAfter(0.2f, "Bump");
        host.CallAfter(0.5f, "Poke");
        Sandbox.ExpectError("Probe has no method Nothing to call later");
        host.CallAfter(0.1f, "Nothing");

        // Calls outlive deactivation, which routines do not.
        host.Owner.SetActive(false);
        engine.StepSeconds(0.15f);
        Assert.Equal(100, host.number);
        Assert.True(host.IsCallPending("Bump"));
        host.Owner.SetActive(true);

        engine.StepSeconds(0.1f);
        Assert.Equal((102, false), (host.number, host.IsCallPending("Bump")));

        // Poke would leave its mark in the trace, not in the counter. The Bump scheduled next is
        // still pending when the host is destroyed, and must be dropped with it.
        host.CancelCalls("Poke");
        host.CallAfter(0.1f, "Bump");
        Probe.Take();
        host.DestroyNow();
        engine.StepSeconds(0.5f);
        Assert.Equal((102, "host:disabled host:destroyed"), (host.number, Probe.Take()));
    });

    [Fact]
    public void No_routine_starts_on_an_inactive_object() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        var host = Probe.On("host");
        host.Owner.SetActive(false);
        Sandbox.ExpectError("inactive object");
        var routine = host.StartRoutine(Count(host, 1));

        engine.Step(3);

        // The refused start still returns a routine, one that is already done, so callers can wait
        // on it or stop it without a null check.
        Assert.Equal((true, 0), (routine.IsDone, host.number));
    });

    private static IEnumerator<Wait> Count(Probe probe, int by)
    {
        yield return Wait.Frame;
        probe.number += by;
    }

    private static IEnumerator<Wait> Other(Probe probe)
    {
        yield return Wait.Frame;
        probe.number += 10;
    }
}
