/*
 * Plays Totterpole through a sideways hop and three kinds of death, checking when its whole body
 * gives way to separate blocks. The body is watched through the animator's renderer and the blocks
 * through Pieces. A crash breaks it at once, the eagle only after a delay, and in the river the
 * blocks end up under the bank. Heights are measured against Avatar.heightOffset, the level at
 * which the blocks come to rest on land.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>Totterpole slides without turning and falls apart into bouncing blocks when it dies.</summary>
public sealed class TotemTests
{
    private const string Totterpole = "734";

    /// <summary>
    /// Looks through inactive objects as well, because the blocks are hidden until the body breaks.
    /// </summary>
    private static TotemPiece[] Pieces() =>
        [.. Scenes.FindAll<TotemPiece>(includeInactive: true)];

    [Fact]
    public void It_slides_flat_and_never_turns_and_its_blocks_scatter_bounce_and_rest_on_the_ground() => Isolated.Run(() =>
    {
        var run = As(Totterpole);
        run.Hop(Key.Left);
        run.Game.StepSeconds(0.1f);
        Assert.Equal(0, Avatar.hopHeight);
        Assert.True(Rotations.Angle(Quaternion.Identity, Avatar.characterMeshTransform.LocalRotation) < 0.5f);
        Assert.All(Pieces(), piece => Assert.False(piece.Owner.ActiveInHierarchy));

        RunOver(run);
        var totem = Avatar.Require<Totem>();
        Assert.True(totem.explodedBody);
        Assert.False(Avatar.qanimator.Renderer.Enabled);
        var pieces = Pieces();
        // Assert.All passes on an empty array, so the count is settled before the checks on each
        // block.
        Assert.Equal(3, pieces.Length);
        run.Game.StepSeconds(0.3f);
        Assert.All(pieces, piece => Assert.True(piece.Transform.Position.Y > Avatar.heightOffset, "thrown up"));
        // With no parent, the blocks no longer follow the avatar's movement.
        Assert.All(pieces, piece => Assert.Null(piece.Transform.Parent));
        // Long enough for the bouncing to end. A block at rest has switched itself off and lies at
        // heightOffset to three decimals.
        run.Game.StepSeconds(8);
        Assert.All(pieces, piece =>
        {
            Assert.False(piece.Enabled);
            Assert.Equal(Avatar.heightOffset, piece.Transform.Position.Y, 3);
        });
        var spread = pieces.Max(p => p.Transform.Position.X) - pieces.Min(p => p.Transform.Position.X);
        Assert.True(spread > 0.2f, "the blocks go their own ways");
    });

    [Fact]
    public void Taken_by_the_eagle_it_holds_together_until_the_eagle_strikes() => Isolated.Run(() =>
    {
        var run = As(Totterpole);
        var totem = Avatar.Require<Totem>();
        Avatar.Kill(DeathTypes.TooSlow);
        // Stops 0.2 seconds before the totem's own delay runs out, and the next 0.4 seconds carry
        // the run 0.2 past it. Taking the delay from the component keeps both checks on either
        // side of the strike if its value changes.
        run.Game.StepSeconds(totem.deathDelayBeforeEagle - 0.2f);
        Assert.True(Avatar.qanimator.Renderer.Enabled);
        run.Game.StepSeconds(0.4f);
        Assert.False(Avatar.qanimator.Renderer.Enabled);
        Assert.All(Pieces(), piece => Assert.True(piece.Owner.ActiveInHierarchy));
    });

    [Fact]
    public void In_the_river_every_block_sinks_below_the_bank() => Isolated.Run(() =>
    {
        var run = As(Totterpole);
        Avatar.Kill(DeathTypes.Water);
        run.Game.StepSeconds(4);
        Assert.All(Pieces(), piece => Assert.True(piece.Transform.Position.Y < Avatar.heightOffset - 0.5f, "sunk"));
    });
}
