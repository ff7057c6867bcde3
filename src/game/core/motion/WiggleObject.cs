/*
 * Picks a new random local X and Y within plus or minus wiggle every frame, replacing the last
 * offset so that none build up.
 */
namespace Vembleton.Game.Core.Motion;

/// <summary>Jitters about its parent.</summary>
public sealed class WiggleObject : Component
{
    public float wiggle;

    protected override void OnFrame()
    {
        if (wiggle > 0)
        {
            Transform.LocalPosition = new Vector3(Rng.Range(-wiggle, wiggle), Rng.Range(-wiggle, wiggle), 0);
        }
    }
}
