/*
 * Checks trilateration, turns and sorted searches against answers worked out by hand, with most
 * weight on the edge cases.
 */
using Varnholt;

namespace Vembleton.Tests.Core;

public sealed class GeometryTests
{
    /// <summary>
    /// In the first three rows the point level with the centres is (1, 1), at a distance of √2 from
    /// each. That radius makes both answers the same point, still counted as 2, and 1.1 is too
    /// short for any.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 2, 1.41421356f, 2)] // the spheres just touch
    [InlineData(2, 0, 2, 2, 2)]
    [InlineData(2, 0, 2, 1.1f, 0)] // each pair meets, but not all three
    [InlineData(2, 4, 0, 2, 0)] // centres on one line
    [InlineData(0, 0, 2, 2, 0)] // two centres in one place
    public void TrilaterationAnswersRealPointsOrNone(float secondX, float thirdX, float thirdY, float radius, int solutions)
    {
        Vector3[] centres = [Vector3.Zero, new(secondX, 0, 0), new(thirdX, thirdY, 0)];

        Assert.Equal(solutions, Vector3Extensions.Trilateration(centres[0], centres[1], centres[2], radius, radius, radius, out var a, out var b));
        Assert.False(a.IsNAN() || b.IsNAN());
        foreach (var centre in solutions > 0 ? centres : [])
        {
            Assert.Equal(radius, Vector3.Distance(a, centre), 1e-3);
            Assert.Equal(radius, Vector3.Distance(b, centre), 1e-3);
        }
    }

    [Fact]
    public void TurnsFollowTheEnginesHandedness()
    {
        Assert.Equal(-90, Vector3.UnitX.AngleBetterY(Vector3.UnitZ), 1e-3);
        Assert.Equal(0, Vector3.Distance(Vector3.UnitZ, QuaternionEx.Look(Vector3.UnitZ).Rotate(Vector3.UnitX)), 1e-5);
        // The vector (0, 3, 4) has length 5 and lies nearer to z than to y, so it snaps to z and
        // keeps its length.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0, 5), new Vector3(0, 3, 4).SnapTo(90)), 1e-4);
    }

    [Fact]
    public void SearchesFindTheEdgesOfARunOfEquals()
    {
        int[] sorted = [1, 3, 3, 3, 8];

        Assert.Equal((1, 4, 5), (MathEx.LowerBound(sorted, 3), MathEx.UpperBound(sorted, 3), MathEx.LowerBound(sorted, 9)));
        // A miss returns the complement of the place where the value would go: 5 belongs before
        // the 8, at index 4.
        Assert.Equal(~4, MathEx.BinarySearch(sorted, 5, (element, value) => element - value));
    }
}
