namespace Vembleton.Game.Behaviours.Arctic;

/// <summary>Snow that falls on some runs: it hangs under the player's camera, so that it follows the view to the end.</summary>
public sealed class ArcticBlizzard : Component
{
    public float chanceForSnow = 0.4f;
    [Required] public ParticleSystem snowEffect = null!;

    protected override void OnFirstFrame()
    {
        if (Rng.Value > chanceForSnow)
        {
            Owner.Destroy();
            return;
        }

        var (position, rotation) = (snowEffect.Transform.LocalPosition, snowEffect.Transform.LocalRotation);
        snowEffect.Transform.SetParent(GameController.instance.cameraPlayer, keepWorldPose: false);
        snowEffect.Transform.LocalPosition = position;
        snowEffect.Transform.LocalRotation = rotation;
        snowEffect.Play();
    }
}
