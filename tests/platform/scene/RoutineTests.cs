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
        Assert.Equal([0], frames);

        engine.Step(200);

        Assert.Equal([0, 1, 1, 31, 91, 92, 92], frames);

        IEnumerator<Wait> Outer()
        {
            Time.Scale = 0.5f;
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

    [Theory]
    [InlineData("handle", false)]
    [InlineData("name", false)]
    [InlineData("all", false)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    [InlineData("disable", true)]
    [InlineData("other name", true)]
    public void What_stops_a_routine(string how, bool finishes) => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        var host = Probe.On("host");
        var routine = host.StartRoutine(Count(host));
        switch (how)
        {
            case "handle": host.StopRoutine(routine); break;
            case "name": host.StopRoutines(nameof(Count)); break;
            case "other name": host.StopRoutines("Cou"); break;
            case "all": host.StopAllRoutines(); break;
            case "destroy": host.DestroyNow(); break;
            case "disable": host.Enabled = false; break;
            default:
                host.Owner.SetActive(false);
                host.Owner.SetActive(true);
                break;
        }
        engine.Step(3);
        Assert.Equal(finishes ? 1 : 0, host.number);
    });

    [Fact]
    public void Delayed_calls_can_be_cancelled_and_no_routine_starts_on_an_inactive_object() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        var host = Probe.On("host");
        Action cancelled = () => host.number += 10;
        host.CallAfter(0.1f, cancelled);
        host.CallAfter(0.1f, () => host.number += 100);
        host.CancelCalls(cancelled);
        host.Owner.SetActive(false);
        Sandbox.ExpectError("inactive object");
        host.StartRoutine(Count(host));

        engine.StepSeconds(0.2f);

        Assert.Equal(100, host.number);
    });

    private static IEnumerator<Wait> Count(Probe probe)
    {
        yield return Wait.Frame;
        probe.number++;
    }
}
