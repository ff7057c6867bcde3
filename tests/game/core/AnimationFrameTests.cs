/*
 * Checks that an edit to a frame of a registered animation reaches two separate QAnimatorFrame
 * stills that play it.
 */
namespace Vembleton.Tests.Core;

public sealed class AnimationFrameTests
{
    private const string Yaml = """
        scenes:
          Stills:
            children:
              Services: { extends: core-services }
              First: { components: { QAnimatorFrame: {} } }
              Second: { components: { QAnimatorFrame: {} } }
        materials:
          gold-leaf: { color: gold }
        """;

    [Fact]
    public void AnEditedFrameOfASharedAnimationShowsOnEveryAnimatorFromThenOn() => Isolated.Run(() =>
    {
        var engine = GameHarness.Start(Yaml, "Stills");
        engine.Step();
        QAnimationManager.instance.AddAnimation(QAnimation.Of("shared-dance", ["cube", "quad"]));
        var stills = Scenes.FindAll<QAnimatorFrame>();
        Array.ForEach(stills, still => still.PlayAnimation("shared-dance"));
        Assert.All(stills, still => Assert.Equal("cube", still.CurrentMeshName));

        // GetAnimation hands out the registered animation itself, so writing to its first frame
        // changes what both stills refer to. SetFrame(0) then applies that frame again, and the
        // mesh turns from cube to quad with the new material.
        var frame = QAnimationManager.instance.GetAnimation("shared-dance")!.frames[0];
        (frame.mesh, frame.material) = (Mesh.Quad, Content.Load<Material>("gold-leaf"));
        Array.ForEach(stills, still => still.SetFrame(0));

        Assert.All(stills, still => Assert.Equal(("quad", "gold-leaf"), (still.CurrentMeshName, still.Renderer.SharedMaterial.Name)));
    });
}
