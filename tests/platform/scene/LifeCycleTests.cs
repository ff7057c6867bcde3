/*
 * Pins down when component hooks run, from creation and the first frame to disabling, destruction
 * and quit. A test runs inside Isolated.Run, starts an engine with EngineHarness, drives it by
 * steps and compares the hooks that probes noted with an expected string. The trace is shared by
 * the probes, and Probe.Take returns what was noted since the previous call, so a bare Take throws
 * away the noise of setting up. Probe.OnHook lets a test act or assert in the middle of a hook.
 */
namespace Vembleton.Tests;

public class LifeCycleTests
{
    /// <summary>
    /// Object b is authored after a but carries the component of order -1, so declared and authored
    /// order disagree and a trace shows which one won. The object named off stays silent until it
    /// is activated.
    /// </summary>
    private const string TwoScenes = """
        scenes:
          One:
            children:
              a: { components: { Probe: { number: 7, friend: $b } } }
              b: { components: { EarlyProbe: {} } }
              off: { active: false, components: { Probe: {} } }
          Two:
            children:
              c: { components: { Probe: {} } }
        """;

    [Fact]
    public void A_scene_is_whole_before_its_first_hook_and_runs_in_declared_then_authored_order() => Isolated.Run(() =>
    {
        // This runs inside the hooks themselves. The first is b's creation, so a must already
        // exist with its authored 7 before any hook has run.
        Probe.OnHook = (_, _) => Assert.Equal(7, Scenes.Find("a")!.Require<Probe>().number);
        var engine = EngineHarness.Start(TwoScenes, "One");
        Assert.Equal("b:created b:enabled a:created a:enabled", Probe.Take());

        engine.Step(2);
        // The first-frame hooks of both objects come before either frame hook, and the second step
        // brings frame hooks alone.
        Assert.Equal("b:first a:first b:frame a:frame b:frame a:frame", Probe.Take());

        Scenes.Find("off", includeInactive: true)!.SetActive(true);
        Assert.Equal("off:created off:enabled", Probe.Take());
        Probe.OnHook = null;
    });

    [Fact]
    public void Each_hook_comes_at_its_moment_and_the_first_frame_waits_for_activity() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        var probe = FullProbe.Make("p");
        var early = FullProbe.Make("early");
        // Switched off before any step, early has been created but is still owed its first-frame
        // hook, which arrives near the end of this test.
        early.Owner.SetActive(false);
        Assert.Equal("p:created p:enabled early:created early:enabled early:disabled", Probe.Take());

        engine.Step();
        Assert.Equal("p:first p:frame p:late", Probe.Take());

        // Enabled comes every time, created and the first frame only once.
        probe.Enabled = false;
        probe.Enabled = true;
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        engine.Step(2);
        // Toggling the component and toggling its object give one disabled and enabled pair
        // apiece, with no second created or first.
        Assert.Equal("p:disabled p:enabled p:disabled p:enabled p:frame p:late p:frame p:late", Probe.Take());

        early.Owner.SetActive(true);
        Assert.Equal("early:enabled", Probe.Take());
        engine.Step();
        // The overdue first hook runs ahead of p's frame hook, though p was made earlier and
        // precedes early within the frame and late passes.
        Assert.Equal("early:first p:frame early:frame p:late early:late", Probe.Take());
    });

    [Theory]
    [InlineData(1, 50)]
    [InlineData(0.5f, 25)]
    [InlineData(0, 0)]
    public void Fixed_steps_keep_to_scaled_time_whatever_the_frame_rate(float scale, int perSecond) => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        var probe = FullProbe.Make("p");
        Time.Scale = scale;
        engine.StepSeconds(2);
        Time.Scale = 1;
        // Two seconds at scale 0.5 are one scaled second, so 2 * 25 = 50 steps are due, and 49
        // passes in case the last one has not quite fallen due. At scale 0 the range is -1 to 0,
        // which a count can meet only with 0.
        Assert.InRange(probe.fixedSteps, 2 * perSecond - 1, 2 * perSecond);
    });

    [Fact]
    public void A_declared_order_beats_the_order_of_making() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        Probe.On("late-comer-of-order-0");
        new SceneObject("early").Add<EarlyProbe>();
        Probe.Take();
        engine.Step();
        Assert.Equal("early:first late-comer-of-order-0:first early:frame late-comer-of-order-0:frame", Probe.Take());
    });

    [Fact]
    public void Own_activity_hierarchy_and_enabling_are_separate_and_the_first_frame_comes_once() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        var parent = new SceneObject("parent");
        var probe = Probe.On("p", parent.Transform);
        engine.Step();
        Probe.Take();

        parent.SetActive(false);
        // Only the parent is off: the component's own switch and its object's own flag keep their
        // values, while the two derived states turn false.
        Assert.True(probe is { Enabled: true, IsRunning: false, Owner: { ActiveSelf: true, ActiveInHierarchy: false } });
        // The probe has already stopped running, so this adds no second disabled hook. It does
        // keep the probe silent when the parent comes back, which leaves a single p:disabled in
        // the trace.
        probe.Enabled = false;
        parent.SetActive(true);
        engine.Step();
        Assert.Equal("p:disabled", Probe.Take());

        probe.Enabled = true;
        engine.Step();
        Assert.Equal("p:enabled p:frame", Probe.Take());
    });

    [Fact]
    public void A_hook_may_throw_or_remove_its_own_object_and_the_frame_goes_on() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        Probe[] probes = [Probe.On("throws"), Probe.On("hides"), Probe.On("dies"), Probe.On("last")];
        engine.Step();
        Probe.Take();
        Sandbox.ExpectError("[at throws (Probe)]");
        Probe.OnHook = (probe, hook) =>
        {
            switch (probe.Name, hook)
            {
                case ("throws", "frame"): throw new InvalidOperationException();
                case ("hides", "frame"): probe.Owner.SetActive(false); break;
                case ("dies", "frame"): probe.Owner.DestroyNow(); break;
            }
        };

        engine.Step();

        // The exception ends only the hook that threw it. Hiding and destroying take effect inside
        // the frame hook, so their follow-up hooks appear before last gets its frame.
        Assert.Equal("throws:frame hides:frame hides:disabled dies:frame dies:disabled dies:destroyed last:frame", Probe.Take());
        Assert.Equal([true, true, false, true], probes.Select(probe => probe.Exists()));
    });

    [Fact]
    public void Destroying_is_put_off_until_the_frame_or_its_delay_ends_and_takes_the_subtree() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        var (soon, later) = (Probe.On("soon"), Probe.On("later"));
        var child = Probe.On("child", soon.Transform);
        soon.Owner.Destroy();
        // This destroys the component and not its owner, unlike the line above, so the owner must
        // outlive it at the end of the test.
        later.Destroy(delay: 1);
        Assert.True(child.Exists());

        // 0.9 seconds stay under the delay of 1, and the further 0.2 make 1.1 and pass it. The
        // child goes along with soon, without a call of its own.
        engine.StepSeconds(0.9f);
        Assert.Null(child.OrNull());
        Assert.True(later.Exists());

        engine.StepSeconds(0.2f);
        Assert.False(later.Exists());
        Assert.True(later.Owner.Exists());
    });

    [Fact]
    public void Loads_wait_for_the_frames_end_run_in_order_and_spare_kept_roots() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start(TwoScenes, "One");
        var (a, b) = (Scenes.Find("a")!, Scenes.Find("b")!);
        b.KeepAcrossScenes();

        var additive = Scenes.LoadAsync("Two", additive: true);
        Assert.False(additive.IsDone);
        engine.Step();
        Assert.True(additive.IsDone && Scenes.Active.Name == "One" && Scenes.Find("c").Exists());

        // Both loads wait in the queue and are carried out in order by one step, so the later one
        // decides the active scene.
        Scenes.Load("One");
        Scenes.Load("Two");
        engine.Step();
        Assert.Equal("Two", Scenes.Active.Name);
        Assert.False(a.Exists());
        // Object a and the c of the additive load are gone with their scenes. The remaining b is
        // the kept instance, which the next assertion confirms by identity.
        Assert.Equal(["b", "c"], Scenes.Objects().Select(found => found.Name));
        Assert.Same(b, Scenes.Find("b"));

        Probe.Take();
        Engine.Stop();
        // Quit reaches both objects before either is torn down, and the kept root is taken down
        // after the scene's own.
        Assert.Equal("b:quit c:quit c:disabled c:destroyed b:disabled b:destroyed", Probe.Take());
    });

    /// <summary>What a component holds open, such as a socket, or owes to the save, such as a count, it lets go of when disabled.</summary>
    [Fact]
    public void Disabling_runs_once_for_what_is_enabled_when_its_scene_is_unloaded_and_at_quit() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start(TwoScenes, "One");
        var off = Probe.On("off-by-itself", Scenes.Find("a")!.Transform);
        // Disabled here, this probe must be destroyed below without another disabled hook.
        off.Enabled = false;
        Probe.On("kept").Owner.KeepAcrossScenes();
        engine.Step();
        Probe.Take();

        Scenes.Load("Two");
        engine.Step();
        // Unloading disables a and b before it destroys anything, in authored order although b
        // runs first in a frame. Children are destroyed between their parent and the next root,
        // and the new scene wakes only after that.
        Assert.Equal("b:frame a:frame kept:frame a:disabled b:disabled a:destroyed off-by-itself:destroyed b:destroyed c:created c:enabled", Probe.Take());

        Scenes.Find("c")!.SetActive(false);
        Probe.Take();
        Engine.Stop();
        // An inactive c gets neither quit nor a second disabled, only destroyed.
        Assert.Equal("kept:quit c:destroyed kept:disabled kept:destroyed", Probe.Take());
    });
}
