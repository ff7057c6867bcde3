namespace Vembleton.Game.Themes.Dance;

/// <summary>
/// The fixed dance-floor layouts. Each is five rows listed farthest first, each row a comma-separated list of codes:
/// "A" a dance tile, "P" a lily pad with a dancing partner, "E" a lily pad alone and "B" open water.
/// </summary>
public static class DanceFloorData
{
    public const char Tile = 'A';
    public const char PartnerPad = 'P';
    public const char EmptyPad = 'E';
    public const char Water = 'B';

    public static readonly string[] floor_A = ["A,A,A", "A,P,A", "A,A,A", "A,B,A", "A,P,A"];
    public static readonly string[] floor_D = ["A,A,A,A", "B,A,B,A", "B,A,P,A", "B,A,B,A", "A,A,A,A"];
    public static readonly string[] floor_K = ["A,P,A", "A,B,A", "A,A,E", "A,B,A", "A,P,A"];
    public static readonly string[] floor_I = ["A,A,A", "B,A,B", "P,A,P", "B,A,B", "A,A,A"];
    public static readonly string[] floor_Q = ["A,A,A", "A,P,A", "A,A,A", "A,P,B", "A,B,P"];
    public static readonly string[] floor_Z = ["A,A,A", "A,B,P", "A,A,A", "P,B,A", "A,A,A"];
    public static readonly string[] floor_V = ["A,P,A", "A,B,A", "A,A,A", "P,A,P", "B,A,B"];

    private static readonly string[][] AllFloors = [floor_A, floor_D, floor_K, floor_I, floor_Q, floor_Z, floor_V];

    /// <summary>The layouts in the order a random pick draws from.</summary>
    public static ReadOnlySpan<string[]> Floors => AllFloors;

    /// <summary>A layout picked uniformly, for a floor lane given none of its own.</summary>
    public static string[] GetRandFloors() => AllFloors[Rng.Range(0, AllFloors.Length)];

    /// <summary>The code at column <paramref name="k"/> of a row ("A,P,A" holds its codes at every other character).</summary>
    public static char CodeAt(string row, int k) => row[k * 2];

    /// <summary>The number of codes in a row.</summary>
    public static int CodeCount(string row) => (row.Length + 1) / 2;

    /// <summary>
    /// Where code <paramref name="k"/> of row <paramref name="i"/> of a layout of <paramref name="rows"/> rows and
    /// <paramref name="codes"/> codes a row sits, relative to the lane, for a layout centred on (x0, z0): the last row
    /// is the nearest and the middle code sits on x0.
    /// </summary>
    public static (float X, float Z) CellOffset(int rows, int codes, int i, int k, float x0, float z0) =>
        (x0 - (codes / 2) + k, z0 - (rows / 2) + (rows - 1 - i));
}
