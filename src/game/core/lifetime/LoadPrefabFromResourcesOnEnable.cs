/*
 * OnEnabled creates the instance under this transform and OnDisabled destroys it, so each new
 * enabling starts from a fresh copy.
 */
namespace Vembleton.Game.Core.Lifetime;

/// <summary>Holds an instance of a template for as long as it is enabled.</summary>
public sealed class LoadPrefabFromResourcesOnEnable : Component
{
    [Names(Template.Kind)] public string prefabToLoad = "";

    private SceneObject? inst;

    protected override void OnEnabled()
    {
        // If the template does not load, inst stays null and the next enabling tries again.
        if (!inst.Exists() && Content.LoadTemplate(prefabToLoad) is { } prefab)
        {
            inst = prefab.Instantiate(Transform);
            // The template's own local pose is overwritten, so the instance sits exactly on this
            // object.
            inst.Transform.LocalPosition = Vector3.Zero;
            inst.Transform.LocalScale = Vector3.One;
            inst.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    protected override void OnDisabled()
    {
        inst.OrNull()?.Destroy();
        inst = null;
    }
}
