namespace Vembleton.Game.Devtools.Gallery;

/// <summary>Registers an exhibit's own animations, and starts its animated things over at each hop.</summary>
public sealed class AnimationExhibit : Component
{
    public QAnimation[] animations = [];

    /// <summary>Inactive until the animations are there to be played.</summary>
    [Required] public SceneObject players = null!;

    public void DoHop()
    {
        players.SetActive(false);
        players.SetActive(true);
        players.Broadcast(nameof(PlayAnimationOnMessage.TriggerEffect));
    }

    protected override void OnFirstFrame()
    {
        QAnimationManager.instance.AddAnimations(animations);
        DoHop();
    }
}
