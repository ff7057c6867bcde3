/*
 * Checks the floor layouts as plain data, without starting a game: their shape and cell codes, the
 * random pick among them, and the offsets CellOffset gives their cells.
 */
namespace Vembleton.Tests;

public class DanceFloorTests
{
    [Theory]
    [InlineData("A", 3, 2, 0)]
    [InlineData("D", 4, 1, 0)]
    [InlineData("K", 3, 2, 1)]
    [InlineData("I", 3, 2, 0)]
    [InlineData("Q", 3, 3, 0)]
    [InlineData("Z", 3, 2, 0)]
    [InlineData("V", 3, 3, 0)]
    public void EachLayoutHasFiveEvenRowsWithItsPartnersAndPads(string name, int codes, int partners, int emptyPads)
    {
        // The layout is found by name through reflection, so a renamed or non-public field gives
        // null and fails here rather than at compile time.
        var floor = (string[])typeof(DanceFloorData).GetField("floor_" + name)!.GetValue(null)!;
        var cells = floor.SelectMany(row => Enumerable.Range(0, DanceFloorData.CodeCount(row)).Select(k => DanceFloorData.CodeAt(row, k))).ToArray();

        Assert.Equal(5, floor.Length);
        Assert.All(floor, row => Assert.Equal(codes, DanceFloorData.CodeCount(row)));
        Assert.Equal(partners, cells.Count(code => code == DanceFloorData.PartnerPad));
        Assert.Equal(emptyPads, cells.Count(code => code == DanceFloorData.EmptyPad));
        Assert.Contains(DanceFloorData.Tile, cells);
        Assert.All(cells, code => Assert.Contains(code, "APEB"));
    }

    [Fact]
    public void ARandomPickReachesEveryLayout() => Isolated.Run(() =>
    {
        Rng.Seed(7);
        // Arrays compare by reference, so this counts layouts only as long as GetRandFloors
        // returns the stored arrays and not copies.
        var met = new HashSet<string[]>();
        for (var i = 0; i < 200; i++)
        {
            met.Add(DanceFloorData.GetRandFloors());
        }

        Assert.Equal(DanceFloorData.Floors.Length, met.Count);
    });

    /// <summary>
    /// Offsets follow x = k - codes / 2 in whole numbers and z = 2 - row. With four codes, k 3 in
    /// row 2 gives 3 - 2 = 1 and 0, so k 2 is the centre.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, -1, 2)]
    [InlineData(3, 4, 2, 1, -2)]
    [InlineData(4, 0, 0, -2, 2)]
    [InlineData(4, 2, 3, 1, 0)]
    public void TheFirstRowIsFarthestAndTheMiddleCodeSitsOnTheCentre(int codes, int row, int k, float x, float z)
    {
        Assert.Equal((x, z), DanceFloorData.CellOffset(5, codes, row, k, 0, 0));
        Assert.Equal((x + 3, z - 6), DanceFloorData.CellOffset(5, codes, row, k, 3, -6));
    }
}
