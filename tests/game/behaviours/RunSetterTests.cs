/*
 * Runs the real game as one character after another and checks the settings each one leaves on the
 * hop, camera, spawn chances, light and particle effects. Most tests begin with As, which gives
 * the run, and call run.Restart with another character's id to swap within that run. The asserts
 * then read shared static state such as Avatar, World and Controller, so a value needed from an
 * earlier character must be saved before the restart. The plate test boots its own two-player game
 * instead.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The characters that change the run's settings change them, in a real run.</summary>
public sealed class RunSetterTests
{
    [Fact]
    public void Each_carrier_sets_its_hop_and_its_camera_chase() => Isolated.Run(() =>
    {
        var run = As(Rhino);
        // Saved now because Avatar stands for the Skater after the restart. The Skater is expected
        // to keep this duration while its height and easing change.
        var ordinaryHop = Avatar.GetHopPasrDuration();
        Assert.Equal((0.2f, EasingType.Cubic, 1.2f), (Avatar.hopHeight, Avatar.hopPasrEasing, Controller.playersManager.cameraLerpSpeed));

        run.Restart([], Skater);
        Assert.Equal((0f, EasingType.Quadratic, ordinaryHop), (Avatar.hopHeight, Avatar.hopPasrEasing, Avatar.GetHopPasrDuration()));
        Assert.Equal(1.35f, Controller.playersManager.cameraChaseSpeed);
        run.Hop(Key.Up);
        Assert.Equal((0, 1), Cell);
        // The cell has advanced to (0, 1) but the mesh is still at height 0, which is what a
        // hopHeight of 0 means in play: the character travels without leaving the ground.
        Assert.Equal(0, Avatar.characterMeshTransform.LocalPosition.Y, 0.001f);

        run.Restart([], Stuntman);
        Assert.Equal((0.8f, EasingType.Sine, 0.24f), (Avatar.hopHeight, Avatar.hopPasrEasing, Avatar.GetHopPasrDuration()));
    });

    [Fact]
    public void Granny_suds_brings_birds_and_coins_and_the_director_lights_and_frames_the_shot() => Isolated.Run(() =>
    {
        var run = As(Washerwoman);
        Assert.Equal((0.9f, 0.12f, 0.6f), (World.fieldBirdSpawnChance, World.spawnCoinChance, World.grassEmptySpawnCoinChance));

        run.Restart([], Director);
        var sun = Scenes.Find("LightSunShadow")!.Require<Light>();
        Assert.Equal((new Color(1, 0.86f, 0.62f), 0.78f, 0.5f), (sun.Color, sun.Intensity, sun.ShadowStrength));
        var view = Controller.cameraView;
        Assert.Equal((5.2f, 3.1f, 5.2f, 4.0f, 0f), (view.size916, view.size169, view.z916, view.z169, view.zoom));
        var turned = Controller.cameraPlayer.LocalEulerAngles;
        Assert.Equal(42, turned.X, 0.01f);
        Assert.Equal(7, turned.Z, 0.01f);
    });

    [Fact]
    public void The_dragonling_warms_the_dusk_and_steams_the_splashes_and_the_jellyfish_paints_them_pink() => Isolated.Run(() =>
    {
        var run = As(Dragonling);
        Assert.Equal(new Color(0.74f, 0.52f, 0.46f), Lighting.Ambient);
        // Searching inactive children too finds the splash although nothing has fallen in the
        // water yet.
        var splash = Controller.waterExploder.GetInChildren<ParticleSystem>(includeInactive: true)!;
        Assert.Equal(Color.Parse("E8E8F0", default!), splash.StartColor);

        run.Restart([], Jellyfish);
        var tagged = Controller.waterExploder;
        // The tag goes on before the swap is switched off and on again, so that the swap is
        // enabled with a tagged exploder present. The expected colour is read from the swap
        // itself.
        tagged.Tag = ExplosionWaterSwap.Tag;
        var swap = Avatar.Require<ExplosionWaterSwap>();
        swap.Enabled = false;
        swap.Enabled = true;
        Assert.Equal(swap.overrideColor, tagged.GetInChildren<ParticleSystem>(includeInactive: true)!.StartColor);
    });

    [Fact]
    public void A_crash_speeds_the_world_to_three_times_in_five_seconds_and_a_bow_replaces_the_death() => Isolated.Run(() =>
    {
        var run = As(Stuntman);
        Assert.False(Avatar.Transform.Find("Mesh/RocketFlame")!.Owner.ActiveSelf);
        RunOver(run);
        Assert.Equal(500, Controller.ExtraDifficulty);
        run.Game.StepSeconds(2.5f);
        // A steady climb from 1 to 3 over five seconds stands at 2 after 2.5 seconds, and the
        // range allows 0.2 either way. The next 3 seconds bring the total to 5.5, past the end of
        // the climb, so the exact 3 also shows that it stops there.
        Assert.InRange(Controller.WorldSpeedMultiplier, 1.8f, 2.2f);
        run.Game.StepSeconds(3);
        Assert.Equal(3f, Controller.WorldSpeedMultiplier);

        run.Restart([], Magician);
        RunOver(run);
        run.Game.Step(3);
        Assert.Equal("char-magician-bow", Avatar.qanimator.GetCurrentAnimation()?.name);
    });

    [Fact]
    public void Each_players_plate_shows_that_players_character_lit_in_its_colour() => Isolated.Run(() =>
    {
        var game = GameHarness.BootReturning();
        GlobalController.instance.SetMultiplayerCharacter(1, "004");
        Controller.ButtonStartMultiplayer();
        game.StepUntil(() => Controller.playersManager.Players.Length == 2);
        game.StepSeconds(1.5f);
        game.Tap(Key.Space);
        game.StepSeconds(0.5f);

        // Sorted by player number so that the two figures have a fixed order whatever order the
        // search returns them in.
        var figures = Scenes.Find<MultiplayerScore>()!.GetAllInChildren<SetMPCharacterMesh>().OrderBy(figure => figure.playerNumber).ToArray();
        Assert.Equal(2, figures.Length);
        foreach (var figure in figures)
        {
            var character = GlobalController.instance.GetMultiplayerCharacter(figure.playerNumber);
            Assert.Equal(character.idleAnimations[0].frames[0].mesh, figure.myRenderer!.Mesh);
            Assert.Same(figure.materialReplacements[0].replacementMaterial, figure.myRenderer.SharedMaterial);
        }
        // The loop compares each figure with its own player's character, which would also hold if
        // both players had the same one. This shows the plates really differ.
        Assert.NotEqual(figures[0].myRenderer!.Mesh, figures[1].myRenderer!.Mesh);
    });
}
