namespace Vembleton.Game.Behaviours.Pet;

/// <summary>A grid of linked cells for a search to walk; it has no search of its own, and nothing in the game uses it.</summary>
public sealed class PathFinder
{
    private readonly Cell[,] cells;

    public PathFinder(int width, int height)
    {
        (Width, Height) = (width, height);
        cells = new Cell[width, height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                cells[x, y] = new Cell(x, y);
            }
        }
        foreach (var cell in cells)
        {
            cell.Up = GetCell(cell.X, cell.Y + 1);
            cell.Down = GetCell(cell.X, cell.Y - 1);
            cell.Left = GetCell(cell.X - 1, cell.Y);
            cell.Right = GetCell(cell.X + 1, cell.Y);
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Null off the grid.</summary>
    public Cell? GetCell(int x, int y) => x < 0 || y < 0 || x >= Width || y >= Height ? null : cells[x, y];

    public void Reset()
    {
        foreach (var cell in cells)
        {
            cell.Reset();
        }
    }

    public sealed class Cell(int x, int y)
    {
        public int X { get; } = x;

        public int Y { get; } = y;

        public bool Blocked { get; set; }

        /// <summary>The neighbours, null past an edge: up is one greater y, right one greater x.</summary>
        public Cell? Up { get; internal set; }

        public Cell? Down { get; internal set; }

        public Cell? Left { get; internal set; }

        public Cell? Right { get; internal set; }

        public void Reset() => Blocked = false;
    }
}
