namespace Vembleton.Game.Devtools.Gallery;

/// <summary>Lays out copies of templates from a picture of letters, one to a cell, the far row first.</summary>
public sealed class CellMap : Component
{
    public string rows = "";
    public Dictionary<string, SceneObject> legend = [];

    /// <summary>The x and z of the first letter.</summary>
    public Vector2 topLeft;

    protected override void OnCreated()
    {
        foreach (var (row, line) in rows.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Index())
        {
            foreach (var (column, letter) in line.Index())
            {
                if (legend.TryGetValue(letter.ToString(), out var template))
                {
                    var cell = new Vector3(topLeft.X + column, 0, topLeft.Y - row);
                    template.Instantiate(Transform).Transform.LocalPosition = template.Transform.LocalPosition + cell;
                }
            }
        }
    }
}
