/*
 * Hands the avatar a new PasrTimer and height through SetHop, then sets the easing on it directly;
 * later edits to these fields change nothing.
 */
namespace Vembleton.Game.Behaviours.Setters;

/// <summary>Gives the avatar's hop its own envelope, height and easing, once.</summary>
public sealed class SetHopPasr : Component
{
    public float hopHeight = 0.375f;
    public EasingType hopEasingType = EasingType.Quadratic;
    /// <summary>
    /// With the defaults, pause and sustain are 0, leaving 0.07 of attack and 0.12 of release.
    /// </summary>
    public float pasrPause;
    public float pasrAttack = 0.07f;
    public float pasrSustain;
    public float pasrRelease = 0.12f;

    protected override void OnFirstFrame()
    {
        var avatar = GameController.instance.playerController;
        avatar.SetHop(new PasrTimer(pasrPause, pasrAttack, pasrSustain, pasrRelease), hopHeight);
        avatar.hopPasrEasing = hopEasingType;
    }
}
