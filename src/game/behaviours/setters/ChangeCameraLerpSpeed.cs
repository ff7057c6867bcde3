namespace Vembleton.Game.Behaviours.Setters;

/// <summary>Sets how quickly the camera catches up with the players, each time it is enabled.</summary>
public sealed class ChangeCameraLerpSpeed : Component
{
    public float cameraLerpSpeed = 2;

    protected override void OnEnabled() => GameController.instance.playersManager.cameraLerpSpeed = cameraLerpSpeed;
}
