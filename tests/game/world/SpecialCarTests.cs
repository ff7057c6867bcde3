/*
 * Checks the special vehicle of each themed world by storing a character in the preferences,
 * booting the game and starting a run. The variations registered for the special car then show
 * which theme was loaded. The first test also sets up a car with that look and examines its speed,
 * size, sound and trail, while the second covers worlds that keep the police car, have another
 * vehicle or have none.
 */
using Vembleton.Game;

namespace Vembleton.Tests;

/// <summary>A themed world's rare fast vehicle is its own: it outruns its lane, fits its hit box, and carries its own sound and trail.</summary>
public sealed class SpecialCarTests
{
    [Theory]
    [InlineData("460", "racing-raptor", "raptor-patter", true)]
    [InlineData("137", "bobsleigh", "bob-hiss", true)]
    [InlineData("239", "comet-sled", "rocket-roar", true)]
    [InlineData("880", "rc-racer", "rc-buzz", false)]
    [InlineData("973", "jc-ambulance", "jc-siren", false)]
    [InlineData("430", "ranger-patrol", "ranger-siren", false)]
    [InlineData("883", "royal-courier", "hoof-gallop", true)]
    [InlineData("602", "phantom-rider", "phantom-wail", true)]
    public void A_themed_world_sends_its_own_special_car_in_place_of_the_police(string id, string look, string sound, bool trails) => Isolated.Run(() =>
    {
        // Both preferences are written before the boot, so that the run opens in the world of this
        // character.
        Preferences.SetInt("chState" + id, 1);
        Preferences.SetString("CurrentCharacter", id);
        GameHarness.BootReturning().Tap(Key.Space);
        var special = Assert.Single(WorldPieceManager.Require("vehicle-car-special").Variations);
        Assert.Equal(look, special.Name);

        var car = LaneRig.Pool.Take<CarAI>("car", default);
        car.Setup(-2, special, default);
        // The car is set up with -2 and moves at -6, so the special look makes it three times as
        // fast while it keeps its direction.
        Assert.Equal(-6, car.moveSpeed);
        var shown = car.qAnimator.Require<Renderer>().Bounds;
        Assert.True(MathF.Abs(shown.Center.X) < 0.03f && MathF.Abs(shown.Size.X - car.ColliderSize.X) < 0.01f, $"{look} is off its hit box");

        // Exactly one child may be playing a sound. The trail is looked for under that same child,
        // so sound and particles must travel together as one effect.
        var carried = Assert.Single(car.Transform.Children.ToArray(), child => child.Owner.Get<SoundSource>() is { IsPlaying: true });
        Assert.Equal(sound, carried.Owner.Get<SoundSource>()!.Clip!.Name);
        Assert.Equal(trails, carried.Owner.GetInChildren<ParticleSystem>() is not null);
    });

    [Theory]
    [InlineData(null, new[] { "car-police" })]
    [InlineData("100", new string[0])]
    [InlineData("353", new string[0])]
    [InlineData("095", new[] { "dancing-dragon" })]
    public void The_classic_world_keeps_its_police_car_and_some_worlds_have_none(string? id, string[] looks) => Isolated.Run(() =>
    {
        // A null id leaves the preferences untouched, which gives the classic world. An empty list
        // of looks means the piece can still be required but offers no variation.
        if (id is not null)
        {
            Preferences.SetInt("chState" + id, 1);
            Preferences.SetString("CurrentCharacter", id);
        }

        GameHarness.BootReturning().Tap(Key.Space);
        Assert.Equal(looks, WorldPieceManager.Require("vehicle-car-special").Variations.Select(look => look.Name));
    });
}
