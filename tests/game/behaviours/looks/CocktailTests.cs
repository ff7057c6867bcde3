/*
 * Plays one glass from full to empty and back, hopping until refilling is set and then stepping
 * time until the drink is back. The liquid's level and the Y scale of its mesh are checked at both
 * ends.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The cocktail glass's drink, in a real run of the glass.</summary>
public sealed class CocktailTests
{
    [Fact]
    public void The_glass_spills_on_each_hop_never_below_empty_and_fills_again_with_a_new_drink_soon_after() => Isolated.Run(() =>
    {
        var run = As("143", [.. Enumerable.Repeat("grass-empty", 40)]);
        // The hops go forward and back between the same rows, so the camera is kept from moving on
        // without the avatar.
        Controller.playersManager.cameraChaseSpeed = 0;
        var glass = Avatar.Require<Cocktail>();
        Assert.Equal(0.57f, glass.scaleLiquid.LocalScale.Y, 3);
        var hops = 0;
        var last = glass.liquidLevel;
        while (!glass.refilling)
        {
            run.Hop(hops % 2 == 0 ? Key.Up : Key.Down);
            hops++;
            // The hop that starts the refill is let off, since its level need not be lower.
            Assert.True(glass.liquidLevel < last || glass.refilling, "every hop spills");
            Assert.True(glass.liquidLevel >= 0);
            last = glass.liquidLevel;
            // This also ends the loop if the glass never starts to refill.
            Assert.True(hops <= 21, "a full glass lasts at most 21 hops");
        }
        Assert.True(hops >= 7, $"a full glass lasts at least 7 hops, not {hops}");
        Assert.True(glass.liquidLevel < 1);
        run.Game.StepSeconds(0.95f);
        Assert.False(glass.refilling);
        Assert.Equal(1, glass.liquidLevel);
        Assert.Equal(0.57f, glass.scaleLiquid.LocalScale.Y, 3);
    });
}
