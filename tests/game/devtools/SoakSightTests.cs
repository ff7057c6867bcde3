/*
 * Plays a run in isolation and searches the live scene for renderers that should not be there:
 * ones switched on that no camera draws, and ones that belong to a power's interface. Both
 * searches are reduced to the paths of the owners, so a failed assertion names the culprits. The
 * first test proves its search on a planted stray. The second follows one session from the title
 * through play and the end screen to the carousel, and expects a find in play alone.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The soak's checks of what a run shows: nothing switched on that no camera draws, no power's interface left after it.</summary>
public sealed class SoakSightTests
{
    private static string[] Undrawn() => [.. UndrawnRenderers.Find().Select(renderer => renderer.Owner.Path)];

    private static string[] Leftovers() => [.. LeftoverInterface.Find().Select(renderer => renderer.Owner.Path)];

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

            // Without this planted object, the empty result above could also mean that the search
            // finds nothing at all. It borrows the avatar's mesh so that it has something to draw.
            var stray = new SceneObject("Stray") { Layer = 20 };
            stray.Add<MeshRenderer>(added => added.Mesh = Avatar.GetInChildren<MeshRenderer>()!.Mesh);
            Assert.Equal(["Stray"], Undrawn());
        });

    [Theory]
    [InlineData("920")]
    [InlineData("630")]
    [InlineData("634")]
    [InlineData("841")]
    public void A_powers_interface_shows_in_play_and_neither_on_the_title_nor_the_end_screen_nor_the_carousel(string characterId) =>
        Isolated.Run(() =>
        {
            Preferences.SetInt("chState" + characterId, 1);
            Preferences.SetString("CurrentCharacter", characterId);
            Rng.Seed(4);
            var run = AtTitle();
            run.Game.StepSeconds(2);
            Assert.Empty(Leftovers());

            run.PressPlay();
            // The mirror ball hangs out of sight until a disco.
            if (Avatar.Get<DiscoElephant>() is { } disco)
            {
                disco.nextDisco = 0;
            }
            run.Game.StepSeconds(1.5f);
            Assert.NotEmpty(Leftovers());

            CarrierRun.RunOver(run);
            run.Game.StepSeconds(3);
            Assert.True(Controller.IsGameOver());
            Assert.Empty(Leftovers());

            // Held in a local because the wait needs the controller of the finished run, while
            // Controller is read again below for the run that follows.
            var finished = Controller;
            finished.RestartGame(true, false);
            run.WaitForTitleAfter(finished);
            run.Game.StepSeconds(2);
            Assert.Empty(Leftovers());
            Controller.OpenCarouselAtCharacter(characterId);
            run.Game.StepSeconds(1);
            Assert.Empty(Leftovers());
        });
}
