namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>Leaves a copy of something where it stands, steadily, at most one a frame.</summary>
public sealed class SpawnPrefabOnTimer : Component
{
    [Required] public SceneObject prefab = null!;
    public float secondsPerSpawn = 1;
    public bool randomizeRotation = true;
    public float nextSpawn;

    private readonly CopyShelf shelf = new();

    protected override void OnFrame()
    {
        nextSpawn += Time.Delta;
        if (nextSpawn < secondsPerSpawn)
        {
            return;
        }
        nextSpawn -= secondsPerSpawn;
        var rotation = randomizeRotation ? RandomRotation() : Quaternion.Identity;
        shelf.Take(prefab, Transform.Position, rotation);
    }

    /// <summary>A turn drawn evenly over all turns.</summary>
    private static Quaternion RandomRotation()
    {
        var (u, v, w) = (Rng.Effects.Value, Rng.Effects.Value * MathF.Tau, Rng.Effects.Value * MathF.Tau);
        var (a, b) = (MathF.Sqrt(1 - u), MathF.Sqrt(u));
        return new Quaternion(a * MathF.Sin(v), a * MathF.Cos(v), b * MathF.Sin(w), b * MathF.Cos(w));
    }
}
