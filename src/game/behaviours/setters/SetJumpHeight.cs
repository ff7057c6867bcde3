namespace Vembleton.Game.Behaviours.Setters;

/// <summary>Changes how high and with what easing the avatar hops, keeping its envelope, once.</summary>
public sealed class SetJumpHeight : Component
{
    public float hopHeight = 0.375f;
    public EasingType hopEasingType = EasingType.Quadratic;

    protected override void OnFirstFrame()
    {
        var avatar = GameController.instance.playerController;
        avatar.SetHop(null, hopHeight);
        avatar.hopPasrEasing = hopEasingType;
    }
}
