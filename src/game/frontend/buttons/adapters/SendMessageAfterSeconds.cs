namespace Vembleton.Game.Frontend.Buttons.Adapters;

/// <summary>Sends a message a while after each time it is enabled.</summary>
public sealed class SendMessageAfterSeconds : Component
{
    [Required] public SceneObject target = null!;
    public string message = "";
    public float delay = 2;

    protected override void OnEnabled() => StartRoutine(SendLater());

    private IEnumerator<Wait> SendLater()
    {
        yield return Wait.Seconds(delay);
        target.Send(message, required: true);
    }
}
