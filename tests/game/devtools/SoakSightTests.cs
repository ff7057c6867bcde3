using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The soak's checks of what a run shows: nothing switched on that no camera draws.</summary>
public sealed class SoakSightTests
{
    private static string[] Undrawn() => [.. UndrawnRenderers.Find().Select(renderer => renderer.Owner.Path)];

    [Theory]
    [InlineData("019")]
    [InlineData("099")]
    public void In_play_everything_switched_on_is_drawn_by_a_camera_and_a_stray_on_an_unseen_layer_is_found(string characterId) =>
        Isolated.Run(() =>
        {
            var run = CarrierRun.As(characterId);
            if (Avatar.Get<ZemraEasterBunny>() is { } flock)
            {
                flock.AddBunny();
            }
            run.Game.StepSeconds(2);
            Assert.Empty(Undrawn());

            var stray = new SceneObject("Stray") { Layer = 20 };
            stray.Add<MeshRenderer>(added => added.Mesh = Avatar.GetInChildren<MeshRenderer>()!.Mesh);
            Assert.Equal(["Stray"], Undrawn());
        });
}
