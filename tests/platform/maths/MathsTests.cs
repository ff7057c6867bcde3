using CsCheck;

namespace Vembleton.Tests;

public class MathsTests
{
    [Fact]
    public void Rotations_are_left_handed()
    {
        Assert.True(Vector3.Distance(Vector3.UnitX, Rotations.Euler(0, 90, 0).Rotate(Vector3.UnitZ)) < 1e-5f);
        Assert.True(Vector3.Distance(-Vector3.UnitY, Rotations.Euler(90, 0, 0).Rotate(Vector3.UnitZ)) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.One.Normalized(), Rotations.Look(Vector3.One).Rotate(Vector3.UnitZ)) < 1e-5f);
    }

    [Fact]
    public void Euler_angles_round_trip_straight_up_and_down_too() => Gen.Int[-24, 24].Array[3].Sample(
        steps =>
        {
            var rotation = Rotations.Euler(steps[0] * 15, steps[1] * 15, steps[2] * 15);
            return Rotations.Angle(rotation, Rotations.Euler(rotation.ToEuler())) < 0.2f;
        },
        iter: 2000);

    /// <summary>Every player's daily level hangs on these numbers.</summary>
    [Fact]
    public void A_seed_gives_the_same_numbers_for_ever()
    {
        var random = new RandomStream(0);
        Assert.Equal([883, 431, 26], new[] { random.Range(0, 1000), random.Range(0, 1000), random.Range(0, 1000) });
        Assert.Equal(5, random.Range(5, 5));
        Assert.InRange(random.Range(3f, -3f), -3, 3);
    }
}
