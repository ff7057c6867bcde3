/*
 * Runs whole games on a floor of tiles and partners laid over water, and checks what a hop onto it
 * does to the tiles, the partners, the light, the music and the player. Most tests start a run
 * with As and go through StepOntoFloor, which leaves the player on a tile of the nearest row. They
 * then read the judge (DanceFloorCheck) and the family (DazoDancerPlayer) from the avatar, so As
 * has to come before those lookups. The remaining tests cover the welcome sounds, the family's
 * looks, the character data and seeded layouts. Test bodies go through Isolated.Run, since they
 * work on static state such as World, Avatar and Preferences.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The dancing family on the floors over the water.</summary>
public sealed class DanceFloorRunTests
{
    public const string FloorFillers = "840", LoungeLizard = "841";

    // Row 1 is grass; the floor's lane is row 4, so its nearest row of tiles is row 2.
    private static readonly string[] FloorLanes =
        ["grass-empty", "water-empty-normal", "water-empty-normal", "dazo-dancerfloor-5", "water-empty-normal", "water-empty-normal", "grass-empty"];

    /// <summary>Hops onto the first row of the floor, onto a tile, and returns it.</summary>
    private static DazoDancerFloorNew StepOntoFloor(TestRun run)
    {
        // This hop reaches the grass of row 1, where sideways hops are possible before the water
        // begins.
        run.Hop(Key.Up);
        // Layouts vary, so the tile is looked up instead of assumed. Of those in row 2 the one
        // nearest column 0 is taken, which keeps the sideways walk short; First throws if the row
        // has no tile.
        var tile = World.allDazoDancerFloor.AsSpan().ToArray().Where(t => Maths.RoundToInt(t.Transform.Position.Z) == 2)
            .OrderBy(t => MathF.Abs(t.Transform.Position.X)).First();
        var x = Maths.RoundToInt(tile.Transform.Position.X);
        // The tile's column doubles as the hop count, which holds because the player is still in
        // column 0. A tile at -2 means two hops left, and a tile at 0 means no hop at all.
        run.Hop(x < 0 ? Key.Left : Key.Right, Math.Abs(x));
        run.Hop(Key.Up);
        Assert.Equal((x, 2), Cell);
        return tile;
    }

    [Fact]
    public void Stepping_onto_a_floor_lights_it_sets_its_partners_dancing_and_plays_the_dance_tune_until_the_dancer_steps_off() => Isolated.Run(() =>
    {
        var run = As(FloorFillers, FloorLanes);
        var judge = Avatar.Require<DanceFloorCheck>();
        var family = Avatar.Require<DazoDancerPlayer>();
        var light = Scenes.Find(DanceFloorCheck.FrontLightName)!.Require<Light>();
        // Read before the step, because the lit floor changes this colour and the end of the test
        // needs the old one to compare with.
        var normal = light.Color;
        var tile = StepOntoFloor(run);

        Assert.False(Avatar.isDead);
        Assert.True(judge.hasPlayer);
        Assert.NotEmpty(tile.dazoDancerPartners);
        Assert.All(tile.dazoDancerFloors, t => Assert.True(t.doingDancerOK));
        // With a single floor in the world, the tile's own list must be as long as the world's
        // list, so no tile was left out of the group that lights up.
        Assert.Equal(World.allDazoDancerFloor.AsSpan().Length, tile.dazoDancerFloors.Count);
        Assert.All(tile.dazoDancerPartners, p => Assert.True(p.IsDancing));
        // The first dance plays the tune at the current kind's own index; later floors move on
        // from there.
        Assert.Equal(family.dazoMusics[(int)family.dazoDancerkind], judge.danceMusic!.Clip);
        run.Game.StepSeconds(1);
        Assert.True(judge.danceMusic.IsPlaying);
        Assert.NotEqual(normal, light.Color);
        Assert.False(Avatar.playJumpAnim);

        // Another tile of the lit floor is plain ground: the dance is over, and the light goes back.
        var next = tile.dazoDancerFloors.First(t => t != tile && MathF.Abs(t.Transform.Position.X - tile.Transform.Position.X) < 0.1f
            && Maths.RoundToInt(t.Transform.Position.Z) == 3);
        run.Hop(Key.Up);
        Assert.Equal(next.Transform.Position.Z, Avatar.targetPosition.Z, 0.01f);
        // Death and the light are checked a second after the hop, so a late drowning would show
        // and the light has time to return to its first colour.
        run.Game.StepSeconds(1);
        Assert.False(Avatar.isDead);
        Assert.False(judge.hasPlayer);
        Assert.Equal(normal, light.Color);
        Assert.Equal(0, Avatar.extraHeightOffset);
    });

    /// <summary>
    /// Checks that lighting a floor moves musicKind on by one, and that SwapMusic then plays the
    /// tune at that count, wrapped to three.
    /// </summary>
    [Fact]
    public void Each_newly_lit_floor_brings_the_next_tune_and_a_fall_fades_the_music_out() => Isolated.Run(() =>
    {
        var run = As(FloorFillers, FloorLanes);
        var family = Avatar.Require<DazoDancerPlayer>();
        var judge = Avatar.Require<DanceFloorCheck>();
        var first = (int)family.dazoDancerkind;
        StepOntoFloor(run);
        Assert.Equal(first + 1, family.musicKind);
        family.SwapMusic();
        // musicKind itself is not wrapped at this point. If the family starts at kind 2, it reads
        // 3 after the step, and the tune played is 3 % 3, index 0.
        Assert.Equal(family.dazoMusics[(first + 1) % 3], judge.danceMusic!.Clip);

        run.Game.StepSeconds(1);
        Avatar.Kill(DeathTypes.Squash);
        // The fade has to be over within 0.45 seconds of the death, and by then the judge must
        // have let go of the player too.
        run.Game.StepSeconds(0.45f);
        Assert.False(judge.danceMusic.IsPlaying);
        Assert.False(judge.hasPlayer);
    });

    [Theory]
    [InlineData(LanguageCode.EN, false)]
    [InlineData(LanguageCode.KO, true)]
    public void The_welcome_comes_from_the_Korean_set_in_Korean(LanguageCode language, bool korean) => Isolated.Run(() =>
    {
        // The language is set before As because the welcome is expected from starting the run;
        // nothing is stepped or hopped afterwards.
        Localisation.currentLanguage = language;
        As(FloorFillers, "grass-empty");
        var judge = Avatar.Require<DanceFloorCheck>();
        var played = (korean ? judge.welcomeSoundsKO : judge.welcomeSounds).Select(clip => clip.Name);
        // Passes if at least one sound played so far has a name in the expected set, so it does
        // not matter which welcome was picked or what else was heard.
        Assert.Contains(Sandbox.SoundsPlayed, played.Contains);
    });

    /// <summary>
    /// Without a DanceFloorCheck on the avatar the tile still carries the player, but it gets no
    /// danceMachine and no tile of its floor lights.
    /// </summary>
    [Fact]
    public void A_floor_met_by_a_character_without_the_judge_is_plain_ground() => Isolated.Run(() =>
    {
        var run = As(LoungeLizard, FloorLanes);
        var tile = StepOntoFloor(run);
        run.Game.StepSeconds(1);
        Assert.False(Avatar.isDead);
        Assert.Null(tile.danceMachine);
        Assert.All(tile.dazoDancerFloors, t => Assert.False(t.doingDancerOK));
    });

    [Fact]
    public void Each_of_the_family_dresses_the_shared_frames_in_its_own_look() => Isolated.Run(() =>
    {
        As(FloorFillers, "grass-empty");
        var family = Avatar.Require<DazoDancerPlayer>();
        foreach (var kind in new[] { DazoDancersKinds.DazoSmall, DazoDancersKinds.DazoOlder, DazoDancersKinds.DazoMid })
        {
            // Kept to show that SwapState picks the tune by kind without moving musicKind, the
            // count that lighting a floor advances.
            var music = family.musicKind;
            family.SwapState(kind);
            // Looked up afresh after each swap: the animation name stays the same for the three
            // kinds while the mesh in its frames changes. Frame 0 of the idle must be the very
            // mesh object at index 1 of that kind's options.
            var idle = QAnimationManager.instance.GetAnimation(DazoDancerPlayer.IdleAnimation)!;
            Assert.Same(family.dazoModels[(int)kind].meshOptions[1], idle.frames[0].mesh);
            Assert.Same(family.dazoMusics[(int)kind], family.dancerMusic!.Clip);
            Assert.Equal(music, family.musicKind);
        }
    });

    [Fact]
    public void A_minute_paused_on_a_lit_floor_resumes_with_the_dance_going_on() => Isolated.Run(() =>
    {
        var run = As(FloorFillers, FloorLanes);
        var judge = Avatar.Require<DanceFloorCheck>();
        var tile = StepOntoFloor(run);
        run.Game.StepSeconds(0.5f);
        run.Game.Tap(Key.Escape);
        Assert.True(Controller.pauseController.isPaused);
        // A full minute goes by while paused, long enough that a dance timer still running would
        // show itself once play resumes.
        run.Game.StepSeconds(60);

        run.Game.Tap(Key.Space);
        // Space starts the resume, which takes PauseSeconds; the extra second lets play go on
        // before the dance is checked again.
        run.Game.StepSeconds(PauseController.PauseSeconds + 1);
        Assert.False(Controller.pauseController.isPaused);
        Assert.False(Avatar.isDead);
        Assert.True(judge.hasPlayer);
        Assert.All(tile.dazoDancerPartners, p => Assert.True(p.IsDancing));
    });

    [Fact]
    public void The_family_and_the_lizard_bring_a_player_to_the_lagoon_from_the_party_group() => Isolated.Run(() =>
    {
        TestRun.AtTitle("grass-empty");
        foreach (var id in new[] { FloorFillers, LoungeLizard })
        {
            var character = CharacterManager.Instance.GetCharacterById(id)!;
            Assert.Contains(CarouselGroup.CarouselGroupId.Party, character.carouselGroups);
            Assert.Equal(["dance"], character.worldPieceSwap);
            Assert.False(character.IsDailyLevelCharacter());
        }
    });

    // Each seed lays another of the floors, so between them every kind of nearest row is met.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(13)]
    public void Hopping_straight_onto_the_nearest_row_lands_on_a_tile_drowns_in_open_water_and_stops_at_a_partner(int seed) => Isolated.Run(() =>
    {
        Preferences.SetInt("chState" + FloorFillers, 1);
        Preferences.SetString("CurrentCharacter", FloorFillers);
        // Seeded before Start, because the floor is drawn at random while the world is built, so a
        // given seed repeats the same floor.
        Rng.Seed(seed);
        var run = Start(FloorLanes);
        run.Game.Step(2);
        run.Hop(Key.Up);
        // Both facts about column 0 of row 2 are read before the hop, so they describe the cell
        // the player is about to try.
        var hasTile = World.allDazoDancerFloor.AsSpan().ToArray()
            .Any(t => MathF.Abs(t.Transform.Position.X) < 0.1f && Maths.RoundToInt(t.Transform.Position.Z) == 2);
        var blocked = World.IsBlockingAtWorldPosition(0, 2);
        run.Hop(Key.Up);
        run.Game.StepSeconds(1);
        // There are three outcomes. A tile carries the player, a blocking partner stops the hop
        // and leaves the player on the grass, and a cell with neither is open water and kills.
        Assert.Equal(!hasTile && !blocked, Avatar.isDead);
    });
}
