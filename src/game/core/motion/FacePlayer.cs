/*
 * Turns meshTransform, or its own transform if none is set, while an avatar exists.
 */
namespace Vembleton.Game.Core.Motion;

/// <summary>Turns about the vertical towards the run's avatar.</summary>
public sealed class FacePlayer : Component
{
    public Transform? meshTransform;

    protected override void OnFrame()
    {
        meshTransform ??= Transform;
        if (GameController.instance.OrNull()?.playerController.OrNull() is { } avatar)
        {
            // Taking the mesh's own height keeps the aim level, so it never tilts.
            meshTransform.LookAt(avatar.Transform.Position with { Y = meshTransform.Position.Y });
        }
    }
}
