/*
 * Checks how a renderer's material, its overrides, the global values and the shader's defaults
 * stack up, and how meshes and layers reach the renderers and cameras that use them. Left and
 * Right name the same material, so a change that leaks from one shows up on the other. The camera
 * test moves Left from the play camera's layer to the interface's and collects with each camera in
 * turn.
 */
namespace Vembleton.Tests;

public sealed class MaterialTests
{
    private const string Stage = """
        scenes:
          Stage:
            children:
              Camera: { position: [0, 10, -10], rotation: [45, 0, 0], components: { Camera: { layers: [0] } } }
              Left: { model: pot, material: glaze, position: [-1, 0, 0] }
              Right: { model: pot:lifted, material: glaze, position: [1, 0, 0] }
              Interface:
                layer: 5
                position: [0, 0, -50]
                components: { Camera: { layers: [5], depth: 10, clear: DepthOnly, ambient: 102030 } }
        shaders:
          glazed: { values: { _Shine: 0.25, _Rim: white } }
        materials:
          glaze: { shader: glazed, color: 3E8EDE, values: { _Rim: FF0000 } }
        models:
          pot:
            parts: { body: cream ~4 0..8 ~4 }
            frames: { lifted: move body 0 2 0 }
        """;

    [Fact]
    public void A_renderer_s_own_copy_and_overrides_leave_the_shared_material_alone() => Isolated.Run(() =>
    {
        EngineHarness.Start(Stage, "Stage");
        var (left, right) = (Scenes.Find("Left")!.Get<MeshRenderer>()!, Scenes.Find("Right")!.Get<MeshRenderer>()!);
        // Taken from the right renderer, which never asks for a copy of its own, so it still
        // stands for the shared material after the left one has changed.
        var shared = right.SharedMaterial;

        // Reading Material gives this renderer its own copy, which also takes the place of its
        // SharedMaterial. Reading SharedMaterial here instead would recolour both pots.
        left.Material.SetColor("_Rim", Color.Green);
        right.Overrides.SetColor("_Rim", Color.Black);
        Shader.Globals.SetFloat("_Shine", 0.75f);
        Shader.Globals.SetColor("_Rim", Color.White);

        Assert.NotSame(shared, left.SharedMaterial);
        Assert.Same(left.SharedMaterial, left.Material);
        Assert.Equal(Color.Green, left.Material.GetColor("_Rim"));
        Assert.Equal(new Color(1, 0, 0), shared.GetColor("_Rim"));
        // The copy keeps what was not set on it: 3E8EDE is 62, 142, 222, which over 255 gives
        // 0.243, 0.557, 0.871.
        Assert.Equal(0, Vector4.Distance(new Color(0.243f, 0.557f, 0.871f).ToVector(), left.Material.Color.ToVector()), 0.01f);

        // An override beats the material, which beats the global value, which beats the shader's own default.
        Assert.Equal(Color.Black.ToVector(), shared.Find("_Rim", right.Overrides)!.Value.Vector);
        Assert.Equal(new Vector4(1, 0, 0, 1), shared.Find("_Rim", null)!.Value.Vector);
        // The material sets no _Shine, so the global 0.75 wins over the shader's 0.25.
        Assert.Equal(0.75f, shared.Find("_Shine", null)!.Value.Vector.X);
        Shader.Globals.Clear();
        // With the global gone the result is null, not 0.25: Find does not report the shader's own
        // default.
        Assert.Null(shared.Find("_Shine", null));

        // A world restyled with another shader shares one copy of each material.
        var ghostly = shared.WithShader(Shader.Sprite);
        Assert.Equal((Shader.Sprite, shared.Color), (ghostly.Shader, ghostly.Color));
        Assert.Same(ghostly, shared.WithShader(Shader.Sprite));
        // Asking for the shader it already has gives back the material itself, not a copy.
        Assert.Same(shared, shared.WithShader(shared.Shader));
        Assert.Equal("glazed", shared.Shader.Name);
    });

    [Fact]
    public void Meshes_keep_their_names_and_bounds_through_content_and_copies() => Isolated.Run(() =>
    {
        EngineHarness.Start(Stage, "Stage");
        var (left, right) = (Scenes.Find("Left")!.Get<MeshRenderer>()!, Scenes.Find("Right")!.Get<MeshRenderer>()!);
        var copy = Scenes.Find("Right")!.Instantiate().Get<MeshRenderer>()!;

        Assert.Equal(["pot", "pot:lifted", "pot:lifted"], new[] { left, right, copy }.Select(renderer => renderer.Mesh!.Name));
        var (plain, lifted) = (left.Mesh!.Bounds, right.Mesh!.Bounds);
        Assert.True(plain is { Center: { X: 0, Z: 0, Y: > 0 }, Size: { X: > 0, Y: > 0 } });
        // The frame lifts the body by 2 voxels, and 16 voxels make one unit, so only the centre
        // moves, by 0.125.
        Assert.Equal(plain with { Center = plain.Center + new Vector3(0, 2f / 16, 0) }, lifted);
        // A mesh's bounds are in its own space and a renderer's in the world, hence the object's x
        // of 1 on top.
        Assert.Equal(lifted.Center + new Vector3(1, 0, 0), right.Bounds.Center);
    });

    [Fact]
    public void The_interface_camera_draws_what_is_put_under_it_and_the_play_camera_does_not() => Isolated.Run(() =>
    {
        EngineHarness.Start(Stage, "Stage");
        var (play, ui) = (Camera.Main!, Scenes.Find("Interface")!.Get<Camera>()!);
        var stage = Scenes.Find("Left")!;
        stage.Layer = 5;
        // Without the old world pose the pot takes its place from the camera: 20 ahead of z = -50
        // is z = -30.
        stage.Transform.SetParent(ui.Transform, keepWorldPose: false);
        stage.Transform.LocalPosition = new Vector3(0, 0, 20);

        var view = new DrawPlan();
        view.Collect(ui, ui.Aspect);
        Assert.Equal("pot", Assert.Single(view.Draws.Calls.ToArray()).Mesh!.Name);
        // This camera sets its own ambient colour, 102030. The play camera sets none and takes
        // Lighting.Ambient, as the red below shows.
        Assert.Equal(0, Vector4.Distance(new Color(0x10 / 255f, 0x20 / 255f, 0x30 / 255f).ToVector(), view.Ambient.ToVector()), 0.002f);

        Lighting.Ambient = Color.Red;
        view.Collect(play, play.Aspect);
        Assert.Equal(Color.Red, view.Ambient);
        Assert.Equal("pot:lifted", Assert.Single(view.Draws.Calls.ToArray()).Mesh!.Name);
    });
}
