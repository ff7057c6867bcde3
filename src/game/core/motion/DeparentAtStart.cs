/*
 * Changes the parent each time it is enabled, then applies the chosen resets.
 */
namespace Vembleton.Game.Core.Motion;

/// <summary>Leaves its parent for a named object, or for the scene's root when there is none.</summary>
public sealed class DeparentAtStart : Component
{
    public bool setStartPosition;
    public Vector3 startPosition;
    public string reChildToObject = "";
    public bool resetPosition;
    public bool resetRotation;
    public bool resetScale;

    protected override void OnEnabled()
    {
        // A name that finds nothing also leads to the root.
        Transform.SetParent(reChildToObject.Length > 0 ? Scenes.Find(reChildToObject)?.Transform : null);
        // Local values are relative to the parent, so the resets must follow SetParent.
        Transform.LocalPosition = resetPosition ? Vector3.Zero : Transform.LocalPosition;
        Transform.LocalRotation = resetRotation ? Quaternion.Identity : Transform.LocalRotation;
        Transform.LocalScale = resetScale ? Vector3.One : Transform.LocalScale;
        if (setStartPosition)
        {
            // Set last and in world space, so it overrides resetPosition.
            Transform.Position = startPosition;
        }
    }
}
