/*
 * Pins down the maths the game relies on: rotations, seeded random draws, easing, colour
 * conversion, and the ways between rays, planes, cameras and the world. Theories give worked
 * values, while two tests use CsCheck to try random input and check that a round trip comes back.
 * To reach the ends of the random ranges, Forced sets the generator's state to one that Unmix
 * works out backwards from the bits wanted. The other helpers compare colours and round vectors.
 */
using CsCheck;

namespace Vembleton.Tests;

public class MathsTests
{
    /// <summary>
    /// The distance allowed between vectors or colours that would be equal but for single-precision
    /// rounding.
    /// </summary>
    private const float Close = 1e-4f;

    /// <summary>
    /// A positive yaw of 90 turns forward, +z, to +x, and a positive pitch of 90 turns it down to
    /// -y. A right-handed convention would flip both signs.
    /// </summary>
    [Fact]
    public void Rotations_are_left_handed()
    {
        Assert.True(Vector3.Distance(Vector3.UnitX, Rotations.Euler(0, 90, 0).Rotate(Vector3.UnitZ)) < 1e-5f);
        Assert.True(Vector3.Distance(-Vector3.UnitY, Rotations.Euler(90, 0, 0).Rotate(Vector3.UnitZ)) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.One.Normalized(), Rotations.Look(Vector3.One).Rotate(Vector3.UnitZ)) < 1e-5f);
    }

    /// <summary>
    /// Steps of 15 from -360 to 360 often land on a pitch of 90 up or down, where yaw and roll can
    /// trade places. The test therefore compares the rotations, not the angles read back.
    /// </summary>
    [Fact]
    public void Euler_angles_round_trip_straight_up_and_down_too() => Gen.Int[-24, 24].Array[3].Sample(
        steps =>
        {
            var rotation = Rotations.Euler(steps[0] * 15, steps[1] * 15, steps[2] * 15);
            return Rotations.Angle(rotation, Rotations.Euler(rotation.ToEuler())) < 0.2f;
        },
        iter: 2000);

    [Theory]
    [InlineData(10, 20, 30, 10, 20, 30)]
    [InlineData(-30, 0, 0, 330, 0, 0)]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(0, 450, -45, 0, 90, 315)]
    [InlineData(45, 340, 0, 45, 340, 0)]
    public void Euler_angles_read_back_in_0_to_360(float x, float y, float z, float readX, float readY, float readZ)
    {
        var read = Rotations.Euler(x, y, z).ToEuler();
        Assert.True(Vector3.Distance(new Vector3(readX, readY, readZ), read) < 0.01f, $"read back {read}");
    }

    /// <summary>Every player's daily level hangs on these numbers.</summary>
    [Fact]
    public void A_seed_gives_the_same_numbers_for_ever()
    {
        var random = new RandomStream(0);
        Assert.Equal([883, 431, 26], new[] { random.Range(0, 1000), random.Range(0, 1000), random.Range(0, 1000) });
        // A range with nothing in it gives its lower bound, and the line below shows that float
        // bounds may come in reverse order.
        Assert.Equal(5, random.Range(5, 5));
        Assert.InRange(random.Range(3f, -3f), -3, 3);

        // Seeding starts the sequence afresh, so the draws above do not matter, but the order of
        // those below does.
        random.Seed(20261228);
        Assert.Equal([0.589579225f, 0.0871990398f, 0.865104854f], new[] { random.Value, random.Value, random.Value });
        Assert.Equal(new Vector3(-0.167416f, -0.359293f, 0.918085f), Rounded(random.OnUnitSphere, 6));
    }

    /// <summary>A draw that took more or fewer steps would move every later draw of the day's level.</summary>
    [Theory]
    [InlineData("Value", 1)]
    [InlineData("Range", 1)]
    [InlineData("OnUnitSphere", 2)]
    [InlineData("InsideUnitCircle", 2)]
    [InlineData("InsideUnitSphere", 3)]
    [InlineData("Rotation", 3)]
    public void Each_kind_of_draw_takes_a_fixed_number_of_steps(string draw, int steps)
    {
        // The twin starts from the same seed and takes only single steps, so equal states at the
        // end mean equal numbers of steps.
        var (random, twin) = (new RandomStream(42), new RandomStream(42));
        _ = draw switch
        {
            "Value" => random.Value,
            "Range" => random.Range(-4f, 4f) + random.Range(0, 9) * 0,
            "OnUnitSphere" => random.OnUnitSphere.X,
            "InsideUnitCircle" => random.InsideUnitCircle.X,
            "InsideUnitSphere" => random.InsideUnitSphere.X,
            _ => random.Rotation.X,
        };
        // The "Range" row makes two draws, a float one and a whole one whose value is multiplied
        // away, so it takes one step more than the table says.
        for (var i = 0; i < steps + (draw == "Range" ? 1 : 0); i++)
        {
            _ = twin.Value;
        }
        Assert.Equal(twin.State, random.State);
    }

    [Fact]
    public void Float_draws_reach_both_ends_in_either_order_and_whole_draws_stop_below_the_top()
    {
        var random = new RandomStream(0);
        // Bits of all zeros give the first bound and, below, bits of all ones give the second,
        // even when the first is the larger: 3 and then -3.
        float[] lowest = [Forced(random, 0, r => r.Value), Forced(random, 0, r => r.Range(-4f, 4f)), Forced(random, 0, r => r.Range(3f, -3f))];
        float[] highest = [Forced(random, ulong.MaxValue, r => r.Value), Forced(random, ulong.MaxValue, r => r.Range(-4f, 4f)), Forced(random, ulong.MaxValue, r => r.Range(3f, -3f))];

        Assert.Equal([0, -4, 3], lowest);
        Assert.Equal([1, 4, -3], highest);
        // The top of a whole range is left out, so 0 to 9 gives 8 at most.
        Assert.Equal(8, Forced(random, ulong.MaxValue, r => r.Range(0, 9)));
        Assert.Equal(0, Forced(random, 0, r => r.Range(0, 9)));
    }

    [Fact]
    public void Random_points_and_turns_spread_evenly_over_their_shapes()
    {
        // The fixed seed makes the averages the same on each run, so the narrow limits below
        // cannot fail by chance.
        var random = new RandomStream(7);
        const int Draws = 20000;
        var (onSphere, inSphere, inCircle, turned) = (Vector3.Zero, 0f, 0f, Vector3.Zero);
        for (var i = 0; i < Draws; i++)
        {
            var (surface, ball, disc, turn) = (random.OnUnitSphere, random.InsideUnitSphere, random.InsideUnitCircle, random.Rotation);
            Assert.Equal(1, surface.Length(), 4);
            Assert.InRange(ball.Length(), 0, 1.0001f);
            Assert.InRange(disc.Length(), 0, 1.0001f);
            Assert.Equal(1, turn.Length(), 4);
            (onSphere, inSphere, inCircle, turned) = (onSphere + surface, inSphere + ball.Length(), inCircle + disc.Length(), turned + turn.Rotate(Vector3.UnitZ));
        }

        // Even over a ball the mean radius is 3/4, over a disc 2/3; even directions and turns average to nothing.
        Assert.InRange(inSphere / Draws, 0.745f, 0.755f);
        Assert.InRange(inCircle / Draws, 0.66f, 0.673f);
        // The mean of 20000 even unit vectors is typically about 0.007 long, one over the square
        // root of 20000, well inside the limit.
        Assert.True((onSphere / Draws).Length() < 0.02f);
        Assert.True((turned / Draws).Length() < 0.02f);
    }

    /// <summary>
    /// A half goes to the even side and not away from zero, so 1.5 and 2.5 both give 2. Other
    /// values go to the nearest whole number, as -3.51 does to -4.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, -2)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.4999f, 2)]
    [InlineData(-3.51f, -4)]
    public void Halves_round_to_the_even_neighbour(float value, int expected)
    {
        Assert.Equal(expected, Maths.RoundToInt(value));
        Assert.Equal(expected, Maths.Round(value));
    }

    [Theory]
    [InlineData("lerp", -1, 0)]
    [InlineData("lerp", 0.25f, 2.5f)]
    [InlineData("lerp", 2, 10)]
    [InlineData("unclamped", 2, 20)]
    [InlineData("unclamped", -0.5f, -5)]
    [InlineData("inverse", 15, 1)]
    [InlineData("inverse", 2.5f, 0.25f)]
    [InlineData("pingpong", 3, 1)]
    [InlineData("pingpong", 4, 0)]
    [InlineData("pingpong", 5.5f, 1.5f)]
    [InlineData("pingpong", -1, 1)]
    public void Lerps_clamp_and_ping_pong_folds_back(string what, float t, float expected)
    {
        // For "inverse" and "pingpong", t is the value put in. Ping-pong over a length of 2
        // repeats every 4: 5.5 is 1.5 into the second round, and 3 is on the way back at 1.
        var result = what switch
        {
            "lerp" => Maths.Lerp(0, 10, t),
            "unclamped" => Maths.LerpUnclamped(0, 10, t),
            "inverse" => Maths.InverseLerp(0, 10, t),
            _ => Maths.PingPong(t, 2),
        };
        Assert.Equal(expected, result, 5);
    }

    [Theory]
    [InlineData(0.3f, 60)]
    [InlineData(0.05f, 30)]
    [InlineData(1, 60)]
    public void Smooth_damp_settles_on_its_target_without_overshooting(float smoothTime, int framesASecond)
    {
        var (value, velocity, point, pointVelocity) = (0f, 0f, Vector3.Zero, Vector3.Zero);
        var target = new Vector3(10, -4, 2);
        var halfwayAt = 0f;
        // Eight smoothing times is ample to settle: 144 frames for 0.3 at 60 a second, but only 12
        // for 0.05 at 30.
        for (var frame = 1; frame <= framesASecond * smoothTime * 8; frame++)
        {
            var last = value;
            value = Maths.SmoothDamp(value, 10, ref velocity, smoothTime, 1f / framesASecond);
            point = Maths.SmoothDamp(point, target, ref pointVelocity, smoothTime, 1f / framesASecond);
            // Each value must lie between the one before and the target, so it can neither turn
            // back nor overshoot.
            Assert.InRange(value, last, 10);
            // Keeps the time of the last frame that was still below half of 10.
            halfwayAt = value < 5 ? (float)frame / framesASecond : halfwayAt;
        }

        Assert.Equal(10, value, 2);
        Assert.True(Vector3.Distance(point, target) < 0.02f);
        Assert.InRange(velocity, 0, 0.1f);

        // A critically damped spring of this stiffness is halfway there after about 0.84 of its smoothing time.
        Assert.InRange(halfwayAt / smoothTime, 0.6f, 1f);
    }

    [Theory]
    [InlineData("slerp", 0, 90, 0.5f, 45)]
    [InlineData("slerp", 0, 90, 2, 90)]
    [InlineData("slerp", 0, 90, -1, 0)]
    [InlineData("slerp", 350, 10, 0.5f, 0)]
    [InlineData("lerp", 0, 90, 0.5f, 45)]
    [InlineData("lerp", 0, 90, 1.5f, 90)]
    [InlineData("lerp", 300, 20, 0.5f, 340)]
    public void Rotations_blend_clamped_and_the_short_way_round(string how, float fromYaw, float toYaw, float t, float expectedYaw)
    {
        var (from, to) = (Rotations.Euler(0, fromYaw, 0), Rotations.Euler(0, toYaw, 0));
        var blend = how == "slerp" ? Rotations.Slerp(from, to, t) : Rotations.Lerp(from, to, t);
        // Compared as an angle between rotations, since 0 and 360 are the same yaw. From 350 to 10
        // the halfway point is 0, and the long way round would give 180.
        Assert.True(Rotations.Angle(blend, Rotations.Euler(0, expectedYaw, 0)) < 0.1f, $"yaw {blend.ToEuler().Y}");
    }

    /// <summary>
    /// Direction and length blend separately: halfway from length 1 to length 3 at a right angle is
    /// length 2 at 45 degrees, or 1.414 on each axis. A zero vector has no direction, so that case
    /// is a straight blend. Opposite vectors have no single arc between them, so the rows fix which
    /// side is taken: +y from z, +x from y. A t of 3 stops at the end.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 0, 1, 0.5f, 0.70710677f, 0, 0.70710677f)]
    [InlineData(1, 0, 0, 0, 0, 3, 0.5f, 1.4142135f, 0, 1.4142135f)]
    [InlineData(0, 0, 0, 0, 0, 2, 0.5f, 0, 0, 1)]
    [InlineData(0, 0, 1, 0, 0, 0, 0.25f, 0, 0, 0.75f)]
    [InlineData(0, 0, 1, 0, 0, 3, 0.5f, 0, 0, 2)]
    [InlineData(0, 0, 1, 0, 0, -1, 0.5f, 0, 1, 0)]
    [InlineData(0, 1, 0, 0, -1, 0, 0.5f, 1, 0, 0)]
    [InlineData(1, 0, 0, 0, 1, 0, 3, 0, 1, 0)]
    public void Vectors_slerp_by_angle_and_length_and_survive_zero_and_parallel_inputs(
        float ax, float ay, float az, float bx, float by, float bz, float t, float x, float y, float z)
    {
        var result = Maths.Slerp(new Vector3(ax, ay, az), new Vector3(bx, by, bz), t);
        Assert.True(Vector3.Distance(new Vector3(x, y, z), result) < Close, $"got {result}");
    }

    [Theory]
    [InlineData(0, 0, 1, 0, 0, 1)]
    [InlineData(3, 4, 0, 0.6f, 0.8f, 0)]
    [InlineData(0, 5, 0, 0, 1, 0)]
    [InlineData(0, 0, -2, 0, 0, -1)]
    public void Looking_at_a_point_turns_forward_towards_it_and_a_point_underfoot_changes_nothing(
        float dx, float dy, float dz, float fx, float fy, float fz) => Isolated.Run(() =>
    {
        var looker = new SceneObject("looker").Transform;
        looker.Position = new Vector3(1, 2, 3);
        looker.LookAt(looker.Position + new Vector3(dx, dy, dz));
        Assert.True(Vector3.Distance(new Vector3(fx, fy, fz), looker.Forward) < Close, $"forward {looker.Forward}");
        // Straight up, the object's own up vector lies level and the product is 0, so the limit is
        // just below 0.
        Assert.True(Vector3.Dot(looker.Up, Vector3.UnitY) >= -Close, "looking never turns it upside down");

        looker.Rotation = Rotations.Euler(0, 30, 0);
        // A target at its own position gives no direction to look in, so the rotation must stay as
        // it was.
        looker.LookAt(looker.Position);
        Assert.True(Rotations.Angle(Rotations.Euler(0, 30, 0), looker.Rotation) < 0.01f);
    });

    /// <summary>
    /// Hue runs from 0 to 1 round the circle. In FF0080 blue is 128/255 = 0.502, which puts the hue
    /// 0.502/6 = 0.0837 short of red, at 0.9163. Greys and black have no hue and read as 0.
    /// </summary>
    [Theory]
    [InlineData("FF0000", 0, 1, 1)]
    [InlineData("FFFF00", 1 / 6f, 1, 1)]
    [InlineData("00FFFF", 0.5f, 1, 1)]
    [InlineData("FF00FF", 5 / 6f, 1, 1)]
    [InlineData("FF0080", 0.9163399f, 1, 1)]
    [InlineData("408040", 1 / 3f, 0.5f, 0.5019608f)]
    [InlineData("808080", 0, 0, 0.5019608f)]
    [InlineData("000000", 0, 0, 0)]
    public void Colours_go_to_hue_saturation_and_brightness_and_back(string hex, float hue, float saturation, float brightness)
    {
        // An alpha other than 1 shows whether it is carried through both conversions.
        var colour = Color.Hex(hex) with { A = 0.25f };
        var hsb = colour.ToHsb();
        Assert.Equal(new HsbColor(hue, saturation, brightness, 0.25f), hsb with { Hue = MathF.Round(hsb.Hue, 6), Saturation = MathF.Round(hsb.Saturation, 6) }, new HsbComparer());
        Assert.True(Distance(colour, hsb.ToColor()) < Close);
        Assert.True(Distance(colour, (hsb with { Hue = hsb.Hue + 2 }).ToColor()) < Close, "the hue goes round");
    }

    [Fact]
    public void Every_colour_survives_the_trip_through_hue_saturation_and_brightness() => Gen.Float[0, 1].Array[4].Sample(
        parts =>
        {
            var colour = new Color(parts[0], parts[1], parts[2], parts[3]);
            // The hue must stay below 1, because 1 would be a second name for red at 0.
            return Distance(colour, colour.ToHsb().ToColor()) < Close && colour.ToHsb() is { Hue: >= 0 and < 1 };
        },
        iter: 5000);

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_world_point_carries_between_two_cameras_to_the_same_pixel(bool playOrthographic, bool interfaceOrthographic) => Isolated.Run(() =>
    {
        var play = new SceneObject("play").Add<Camera>();
        (play.Orthographic, play.OrthographicSize, play.Viewport) = (playOrthographic, 4, new Rect(0, 0, 0.5f, 1));
        (play.Transform.Position, play.Transform.Rotation) = (new Vector3(3, 10, -8), Rotations.Euler(42, -16, 0));
        var face = new SceneObject("interface").Add<Camera>();
        (face.Orthographic, face.Transform.Position) = (interfaceOrthographic, new Vector3(100, 0, 0));
        var seen = play.ViewportToWorld(new Vector3(0.3f, 0.6f, 12));

        // Asks for the place, 2 ahead of the second camera, that covers the same pixel as the
        // point the first camera sees 12 ahead.
        var marker = face.FromCamera(play, seen, depth: 2);

        var (pixel, again) = (play.WorldToScreen(seen), face.WorldToScreen(marker));
        Assert.True(Vector2.Distance(pixel.AsVector2(), again.AsVector2()) < 0.01f, $"{pixel} against {again}");
        Assert.Equal(2, again.Z, 3);
        // The play camera has the left half of a 1280 by 720 screen: 0.3 of 640 is 192 and 0.6 of
        // 720 is 432.
        Assert.Equal(new Vector2(192, 432), Vector2.Round(pixel.AsVector2()));
        Assert.True(Vector3.Distance(seen, play.ScreenToWorld(pixel)) < 0.001f);
    });

    [Theory]
    [InlineData(2, -2, 4)]
    [InlineData(6, 2, 4)]
    public void A_slanting_ray_meets_a_plane_ahead_of_it_or_behind_it(float x, float z, float crossesAtX)
    {
        // The ray counts as a whole line: from x = 2, z = -2 it meets z = 0 two steps ahead, and
        // from x = 6, z = 2 two steps behind, both at x = 4.
        var crossing = new Ray(new Vector3(x, 1, z), new Vector3(1, 0, 1)).PointOn(new Plane(Vector3.UnitZ, 0));
        Assert.True(crossing is { } point && Vector3.Distance(point, new Vector3(crossesAtX, 1, 0)) < 1e-5f, $"{crossing}");
    }

    [Fact]
    public void A_ray_alongside_a_plane_never_meets_it() =>
        Assert.Null(new Ray(new Vector3(0, 0, -2), Vector3.UnitX).PointOn(new Plane(Vector3.UnitZ, 0)));

    /// <summary>
    /// Sets the state so that the draw's first step yields the bits in next. The generator adds its
    /// constant before it mixes, so the constant is taken off here, wrapping round below zero. Only
    /// a draw that takes one step is wholly fixed by this.
    /// </summary>
    private static float Forced(RandomStream random, ulong next, Func<RandomStream, float> draw)
    {
        random.State = Unmix(next) - 0x9E3779B97F4A7C15;
        return draw(random);
    }

    /// <summary>The generator's state that makes its next step give these bits, found by running its mixing backwards.</summary>
    private static ulong Unmix(ulong bits)
    {
        // Undoes bits ^= bits >> 31. Shifts of 31 and 62 are enough, as the next, 93, would pass
        // the end of 64 bits. The steps below do the same for 27 and 30, so their order must stay
        // the reverse of the mixing.
        bits ^= (bits >> 31) ^ (bits >> 62);
        bits *= Inverse(0x94D049BB133111EB);
        bits ^= (bits >> 27) ^ (bits >> 54);
        bits *= Inverse(0xBF58476D1CE4E5B9);
        return bits ^ (bits >> 30) ^ (bits >> 60);
    }

    /// <summary>
    /// Finds the number that gives 1 when multiplied by odd in 64-bit arithmetic that wraps, so
    /// multiplying by it undoes multiplying by odd. An even number has no such inverse.
    /// </summary>
    private static ulong Inverse(ulong odd)
    {
        // An odd number is its own inverse in the lowest 3 bits, as 3 * 3 = 9 leaves 1 when
        // divided by 8. Each round doubles the correct bits: 6, 12, 24, 48, then more than 64, so
        // six rounds are enough.
        var inverse = odd;
        for (var i = 0; i < 6; i++)
        {
            inverse *= 2 - odd * inverse;
        }
        return inverse;
    }

    /// <summary>
    /// Alpha counts too, so a colour that loses its transparency is not close.
    /// </summary>
    private static float Distance(Color a, Color b) => Vector4.Distance(a.ToVector(), b.ToVector());

    private static Vector3 Rounded(Vector3 v, int digits) => new(MathF.Round(v.X, digits), MathF.Round(v.Y, digits), MathF.Round(v.Z, digits));

    /// <summary>
    /// Lets Assert.Equal accept small rounding differences across the four parts taken together.
    /// Hue is compared as a plain number, so 0 and nearly 1 are far apart here.
    /// </summary>
    private sealed class HsbComparer : IEqualityComparer<HsbColor>
    {
        public bool Equals(HsbColor a, HsbColor b) =>
            Vector4.Distance(new Vector4(a.Hue, a.Saturation, a.Brightness, a.Alpha), new Vector4(b.Hue, b.Saturation, b.Brightness, b.Alpha)) < Close;

        /// <summary>
        /// Values that count as equal must share a hash code, and nearly equal floats would hash
        /// apart, so one code serves for all.
        /// </summary>
        public int GetHashCode(HsbColor hsb) => 0;
    }
}
