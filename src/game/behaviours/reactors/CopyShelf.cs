namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>
/// The copies that one spawner has made. A copy whose <see cref="Explode"/> has put it away is brought out again rather than
/// made anew, so that a steady stream of puffs allocates only its first few.
/// </summary>
internal sealed class CopyShelf
{
    private readonly List<SceneObject> copies = new(16);

    public SceneObject Take(SceneObject template, Vector3 position, Quaternion rotation)
    {
        foreach (var copy in copies)
        {
            if (copy.Exists() && !copy.ActiveSelf && copy.Get<CopyOf>()?.template == template)
            {
                copy.Transform.Position = position;
                copy.Transform.Rotation = rotation;
                copy.SetActive(true);
                return copy;
            }
        }
        var made = template.Instantiate(position, rotation);
        if (made.Get<Explode>() is { } explode)
        {
            explode.reuse = true;
            made.Add<CopyOf>(mark => mark.template = template);
            copies.RemoveAll(static gone => !gone.Exists());
            copies.Add(made);
        }
        made.SetActive(true);
        return made;
    }

    /// <summary>Which template a shelved copy was made from.</summary>
    internal sealed class CopyOf : Component
    {
        public SceneObject? template;
    }
}
