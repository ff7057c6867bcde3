/*
 * Starts one endless routine at the first frame, which waits a random time, picks a point around
 * the component and takes a copy of a random prefab from the shelf for it.
 */
namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>Now and then, for ever, drops one of its things somewhere around where it stands.</summary>
public sealed class RandomSpawnPrefabsNearPlayer : Component
{
    public SceneObject[] prefabs = [];
    public float maxDistance = 5;
    public float minTime = 0.5f;
    public float maxTime = 3;

    private readonly CopyShelf shelf = new();

    protected override void OnFirstFrame() => StartRoutine(SpawnForever());

    private IEnumerator<Wait> SpawnForever()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Effects.Range(minTime, maxTime));
            var direction = Rng.Effects.OnUnitSphere;
            // Distance is drawn evenly from the centre outwards, so drops crowd towards the middle
            // instead of filling the ball evenly.
            var distance = Rng.Effects.Value * maxDistance;
            if (prefabs.Length > 0)
            {
                var prefab = prefabs[Rng.Effects.Range(0, prefabs.Length)];
                shelf.Take(prefab, Transform.Position + direction * distance, Quaternion.Identity);
            }
        }
    }
}
