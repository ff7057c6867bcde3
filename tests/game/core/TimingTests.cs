/*
 * Checks timers, easings, curves, lerps and animations against values worked out beforehand. The
 * first tests need only plain objects. The last two start a game and step it, since a lerp and an
 * animator move on with its frames.
 */
namespace Vembleton.Tests.Core;

public sealed class TimingTests
{
    [Fact]
    public void AnEnvelopeShowsEachStagesEndAndReportsEachStageOnce()
    {
        // The stages last 0.125, 0.25, 0 and 0.25 seconds. Ticks of 0.0625 make that two at zero,
        // four rising to 1, no hold, and four falling back to 0. These fractions are exact in
        // binary, so no tolerance is needed.
        var timer = new PasrTimer(0.125f, 0.25f, 0, 0.25f);
        Assert.False(timer.reachedFinished());
        timer.Reset();

        Assert.Equal([0, 0, 0.25f, 0.5f, 0.75f, 1, 0.75f, 0.5f, 0.25f, 0], Enumerable.Range(0, 10).Select(_ => timer.Tick(0.0625f)));
        // The tenth tick shows the final 0 but does not yet finish the timer, which takes one
        // more.
        Assert.False(timer.isFinished());
        timer.Tick(0.0625f);
        // Asking uses up the answer: the first call for a stage gives true and the second false.
        Assert.Equal([true, false, true, false], [timer.reachedSustain(), timer.reachedSustain(), timer.reachedFinished(), timer.reachedFinished()]);
    }

    [Fact]
    public void EveryEasingRunsFromZeroThroughAHalfToOne()
    {
        foreach (var type in Enum.GetValues<EasingType>().Except([EasingType.Step]))
        {
            foreach (var step in (float[])[0, 1])
            {
                Assert.Equal(step, Easing.EaseIn(step, type), 1e-5);
                Assert.Equal(step, Easing.EaseOut(step, type), 1e-5);
            }
            Assert.Equal(0.5, Easing.EaseInOut(0.5, type), 1e-5);
            // Easing out is easing in turned about the middle, so the value at 0.7 is 1 minus the
            // value at 0.3.
            Assert.Equal(1 - Easing.EaseIn(0.3, type), Easing.EaseOut(0.7, type), 1e-5);
            Assert.Equal(1 - Easing.EaseInOut(0.2, type), Easing.EaseInOut(0.8, type), 1e-5);
        }
        Assert.Equal(-0.146, Easing.EaseIn(0.5, EasingType.Back), 1e-3);
    }

    [Theory]
    [InlineData(-1, 2, 4.5)]
    [InlineData(2, -1, -4.5)]
    [InlineData(3, 5, 4)]
    public void ACurveIsIntegratedBeyondItsEnds(float from, float to, float area) =>
        Assert.Equal(area, Curve.Linear(0, 1, 1, 2).Integrate(from, to, 100), 1e-4);

    /// <summary>
    /// The curve rises from 0 at time 1 to 1 at time 3, and 3.5 is half a second past the end.
    /// Looping reads it at 1.5, giving 0.25, and ping-pong at 2.5, giving 0.75.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Clamp, 1)]
    [InlineData(CurveWrap.Loop, 0.25f)]
    [InlineData(CurveWrap.PingPong, 0.75f)]
    public void ACurveMayRepeatBeyondItsEnds(CurveWrap wrap, float value) =>
        Assert.Equal(value, new Curve(Curve.Linear(1, 0, 3, 1).Keys) { Wrap = wrap }.EvaluateEx(3.5f)!.Value, 1e-4);

    [Fact]
    public void ALerpOutlivesAHostThatIsNotRunningAndEndsOnTheCurvesLastValue() => Isolated.Run(() =>
    {
        var game = GameHarness.Start();
        Content.LoadTemplate("core-services")!.Instantiate();
        var host = new SceneObject("Host").Add<PlanarBody>(body => body.Enabled = false);
        List<float> seen = [];
        var completed = false;

        AnimationHelper.lerpMe(host, 0.5f, seen.Add, () => completed = true);
        // The host is disabled and now destroyed before the first step, so the lerp has to be run
        // by something else to complete.
        host.Owner.DestroyNow();
        game.StepUntil(() => completed, seconds: 0.6f);

        Assert.Equal((0, 1), (seen[0], seen[^1]));
        // Equal to its own sorted form, so the value never moves backwards.
        Assert.Equal(seen.Order(), seen);
    });

    [Fact]
    public void AnAnimationNeverSkipsAFrameAndFollowsOverridesToItsNext() => Isolated.Run(() =>
    {
        var game = GameHarness.Start("""
            models:
              lamp: { parts: { bulb: gold ~2 0..4 ~2 }, frames: { low: move bulb 0 1 0, high: move bulb 0 2 0 } }
            """);
        var registry = new SceneObject("Registry").Add<QAnimationManager>();
        // At this speed a step would pass several frames if time alone decided, yet each must be
        // shown for one step.
        registry.AddAnimations([QAnimation.Of("rise", ["lamp", "lamp:low", "lamp:high"], speed: 500, next: "rest"), QAnimation.Of("out", ["cube"])]);
        registry.SetOverride("rest", "out");
        var animator = new SceneObject("Lamp").Add<QAnimator>();
        List<string?> shown = [];
        // Writes into the same list as the mesh names, so its place there shows when completion
        // came. It reports the authored next name, rest, although the override then plays out.
        animator.OnAnimationComplete += (name, next) => shown.Add($"{name}>{next}");

        animator.PlayAnimation("rise");
        // An unknown name must leave the running animation as it is.
        animator.PlayAnimation("unknown");
        for (var frame = 0; frame < 5; frame++, game.Step())
        {
            shown.Add(animator.GetMeshName());
        }

        Assert.Equal(["lamp", "lamp:low", "lamp:high", "rise>rest", "cube", "cube"], shown);
    });
}
