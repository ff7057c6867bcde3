/*
 * Checks the direction a scared capybara takes, then its three reactions in a running game:
 * fleeing, being flattened and freezing. The direction comes from a static method and needs no
 * game. The other tests place a capybara by the avatar, step two frames and call Scare, or hop
 * onto it. Whether Scare makes it run depends on the jaguar being dark, so that is set beforehand.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>Capybaras on the beach: which way they run, how the jaguar's dark coat freezes them, and being flattened.</summary>
public sealed class WorldCapybaraTests
{
    private const string Sunny = "950", Onca = "944";

    /// <summary>
    /// In the first two cases the jaguar is in another column and the capybara goes the opposite
    /// way: at -2 with the jaguar at 1 it runs left. In the last two they share a column, so its
    /// own side decides: -3 goes left and 2 goes right.
    /// </summary>
    [Theory]
    [InlineData(-2, 1, -1)]
    [InlineData(3, -1, 1)]
    [InlineData(-3, -3, -1)]
    [InlineData(2, 2, 1)]
    public void A_scared_capybara_runs_away_from_the_jaguars_column_or_to_the_nearer_edge(int column, int jaguarColumn, int side) =>
        Assert.Equal(side, MathF.Sign(WorldCapybara.DetermineScareDirection(column, jaguarColumn).X));

    [Fact]
    public void Coming_alongside_sends_it_running_and_landing_on_it_flattens_it_even_when_the_avatar_is_no_jaguar() => Isolated.Run(() =>
    {
        var run = As(Sunny);
        Assert.Null(Avatar.Get<Jaguar>());
        var capybara = Place(new Vector3(-1, 0, 1));
        run.Game.Step(2);
        capybara.Scare(Avatar);
        Assert.True(capybara.scared);
        var start = capybara.Transform.Position.X;
        run.Game.Step(30);
        Assert.True(capybara.Transform.Position.X < start - 1);

        var other = Place(new Vector3(0, 0, 1));
        run.Hop(Key.Up);
        Assert.True(other.squashed);
        var flat = other.Transform.Position;
        run.Game.Step(20);
        Assert.Equal(0.1f, other.scaleTarget!.LocalScale.Y, 2);
        Assert.Equal(flat, other.Transform.Position);
    });

    [Fact]
    public void While_the_jaguar_is_dark_a_capybara_trembles_with_its_back_turned_instead_of_running() => Isolated.Run(() =>
    {
        var run = As(Onca);
        var jaguar = Avatar.Get<Jaguar>()!;
        jaguar.Melatinise();
        var capybara = Place(new Vector3(2, 0, 1));
        run.Game.Step(2);
        Assert.Same(jaguar, WorldCapybara.jaguar);
        capybara.Scare(Avatar);
        Assert.False(capybara.scared);
        var at = capybara.Transform.Position;
        run.Game.Step(30);
        Assert.Equal(at, capybara.Transform.Position);
        var facing = capybara.Transform.Rotation.Rotate(Vector3.UnitZ);
        // A negative dot product means that the capybara faces away from the avatar.
        Assert.True(Vector3.Dot(facing, Avatar.Transform.Position - at) < 0);
        // The trembling moves the inner scaleTarget, which is why the capybara's own position can
        // stay exactly the same.
        Assert.NotEqual(Vector3.Zero, capybara.scaleTarget!.LocalPosition);
    });

    private static WorldCapybara Place(Vector3 offset)
    {
        var at = Avatar.targetPosition + offset;
        return ObjectPooler.instance.Place("Brazil-Capybara", at with { X = MathF.Round(at.X) })!.Get<WorldCapybara>()!;
    }
}
