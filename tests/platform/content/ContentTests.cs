/*
 * Tests content loading and the content check on small YAML texts added to the real content as
 * test.yaml. Good templates are built and their objects inspected. Faulty ones must log an error
 * that names the fault, which the sandbox looks for after the body, while the check returns its
 * findings as a list.
 */
namespace Vembleton.Tests;

public class ContentTests
{
    [Fact]
    public void A_template_extends_overrides_removes_and_fills_parameters() => Isolated.Run(() =>
    {
        EngineHarness.Start("""
            templates:
              t-base:
                with: { n: 1 }
                box: [1, 2, 3]
                components:
                  Probe: { number: $(n), friend: ./Kept }
                children:
                  Kept: { position: [0, 1, 0], components: { Probe: { number: "4$(n)" } } }
                  Dropped: {}
              t-derived:
                extends: t-base
                with: { n: 2 }
                components:
                  BoxCollider: { center: 5 }
                children:
                  Kept: { scale: 3 }
                  Dropped: ~
                  Nested: { extends: t-base, components: { Probe: { places: [$Kept, /Kept] } } }
            """);

        var root = Content.LoadTemplate("t-derived")!.Instantiate();

        var (probe, nested, box) = (root.Require<Probe>(), root.Transform.Find("Nested")!.Require<Probe>(), root.Require<BoxCollider>());
        // The root fills $(n) with its own 2, so Kept's "4$(n)" becomes 42. Nested extends t-base
        // by itself and keeps the default 1.
        Assert.Equal((2, 42, 1), (probe.number, probe.friend!.number, nested.number));
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(5)), (box.size, box.center));
        // Overriding merges: Kept takes its position from t-base and its scale from t-derived.
        Assert.Equal((Vector3.UnitY, new Vector3(3)), (probe.friend.Transform.LocalPosition, probe.friend.Transform.LocalScale));
        Assert.Null(root.Transform.Find("Dropped"));
        // $Kept finds the Kept inside Nested itself, /Kept the one directly under the root.
        Assert.Equal([nested.friend!.Transform, probe.friend.Transform], nested.places);
    });

    [Theory]
    [InlineData("components: { Probe: { number: lots } }", "test.yaml:4: expected a whole number, found 'lots'")]
    [InlineData("components: { Probe: { numbre: 1 } }", "test.yaml:4: Probe has no field 'numbre'; expected one of")]
    [InlineData("components: { Prob: {} }", "test.yaml:4: there is no component called 'Prob'")]
    [InlineData("components: { Probe: { friend: ./Nobody } }", "test.yaml:4: there is no object at './Nobody'")]
    [InlineData("sound: no-such-clip", "test.yaml:4: there is no 'no-such-clip' among the sounds")]
    [InlineData("position: [1, 2, 3, 4]", "test.yaml:4: expected 3 numbers")]
    [InlineData("extends: t-faulty", "extends itself")]
    [InlineData("tag: twice", "test.yaml:4: 'tag' is given twice")]
    [InlineData("scale: [1, 2", "test.yaml:")]
    public void A_fault_is_reported_with_its_file_and_line(string line, string expected) => Isolated.Run(() =>
    {
        EngineHarness.Start($"templates:\n  t-faulty:\n    tag: x\n    {line}\n");
        // This stands in for an assertion: the run fails if no logged error contains the text, or
        // if an error without it is logged.
        Sandbox.ExpectError(expected);
        Content.LoadTemplate("t-faulty");
    });

    [Fact]
    public void The_check_finds_what_play_would_ignore() => Isolated.Run(() =>
    {
        var problems = ContentCheck.Run(() => EngineHarness.OpenContent(
            """
            scenes:
              Checked:
                children:
                  Thing: { components: { Wanting: { label: no-such-text, message: NoSuchMethod } } }
            sounds:
              never-heard: sine 440
            """,
            typeof(ContentTests).Assembly));

        // Errors logged during the check would otherwise fail the run.
        Sandbox.ForgetErrors();
        // The check covers the real content too, so only findings from test.yaml are compared, in
        // exact order.
        Assert.Equal(
            [
                "test.yaml:4: Wanting.target is required on Checked/Thing",
                "test.yaml:4: there is no 'NoSuchMethod' among the messages",
                "test.yaml:4: there is no 'no-such-text' among the texts",
                "test.yaml:6: nothing uses 'never-heard' among the sounds",
            ],
            problems.Where(problem => problem.StartsWith("test.yaml", StringComparison.Ordinal)));
        // Unplaced reaches the check through the assembly passed to OpenContent, not through the
        // YAML, so its finding carries no file or line.
        Assert.Contains("content: no content places the component Unplaced, and no code adds it", problems);
        Assert.DoesNotContain(problems, problem => problem.Contains("component EarlyProbe"));
    });
}
