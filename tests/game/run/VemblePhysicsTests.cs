/*
 * Pins down the edge cases of the flat collision tests: boxes that only touch do not intersect,
 * while a point on the edge is inside.
 */
using Vembleton.Game;

namespace Vembleton.Tests;

public sealed class VemblePhysicsTests
{
    [Fact]
    public void TouchingBoxesMissButAPointOnTheEdgeIsInside()
    {
        Assert.False(VemblePhysics.DoBoxesIntersect(0, 0, 1, 1, 1, 0, 1, 1));
        Assert.True(VemblePhysics.DoBoxesIntersect(0, 0, 1, 1, 0.999f, 0, 1, 1));
        // The rectangle is given by its centre here: half of 1 on either side of 0 puts this point
        // on a corner.
        Assert.True(VemblePhysics.IsPointInRect(0.5f, -0.5f, 0, 0, 1, 1));
        Assert.False(VemblePhysics.IsPointInRect(new Vector3(1.001f, 0, 0.5f), new Rect(0, 0, 1, 1)));
    }

    /// <summary>
    /// The box spans 0 to 1 on both axes. The last segment passes its corner at (0, 1) by, being at
    /// z 1.5 where x is 0, though their bounding boxes overlap.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 1, 0, true)]
    [InlineData(-1, -0.01f, 1, -0.01f, false)]
    [InlineData(0.5f, -1, 0.5f, 2, true)]
    [InlineData(1.5f, -1, 1.5f, 2, false)]
    [InlineData(2, 2, -1, -1, true)]
    [InlineData(-1, 0.5f, 0.5f, 2, false)]
    public void SegmentsAgainstTheUnitSquare(float x0, float z0, float x1, float z1, bool crosses) =>
        Assert.Equal(crosses, VemblePhysics.DoesLineSegmentIntersectBox(x0, z0, x1, z1, 0, 0, 1, 1));
}
