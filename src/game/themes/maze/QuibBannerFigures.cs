namespace Vembleton.Game.Themes.Maze;

/// <summary>
/// The figures crossing the maze banner. A figure that has run its course is put aside and comes back as the next one made
/// from the same template, so that the banner allocates nothing once its first few figures exist.
/// </summary>
public sealed class QuibBannerFigures
{
    private readonly List<SceneObject> spare = [];

    public List<SceneObject> Live { get; } = [];

    public List<float> Speeds { get; } = [];

    /// <summary>A figure from the template under <paramref name="parent"/>, active and moving at <paramref name="speed"/>.</summary>
    public SceneObject Make(SceneObject template, Transform parent, float speed)
    {
        SceneObject figure;
        if (spare.Count > 0)
        {
            figure = spare[^1];
            spare.RemoveAt(spare.Count - 1);
        }
        else
        {
            figure = template.Instantiate(parent);
        }
        figure.SetActive(true);
        Live.Add(figure);
        Speeds.Add(speed);
        return figure;
    }

    /// <summary>Takes the figure at <paramref name="index"/> out of the scene.</summary>
    public void Remove(int index)
    {
        var figure = Live[index];
        Live.RemoveAt(index);
        Speeds.RemoveAt(index);
        if (figure.Exists())
        {
            figure.SetActive(false);
            spare.Add(figure);
        }
    }

    public void RemoveAll()
    {
        for (var i = Live.Count - 1; i >= 0; i--)
        {
            Remove(i);
        }
    }
}
