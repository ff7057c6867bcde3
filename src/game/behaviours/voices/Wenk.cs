namespace Vembleton.Game.Behaviours.Voices;

/// <summary>Lets a bubble float up from every hop, and bursts into a cloud of them when it falls.</summary>
public sealed class Wenk : Component
{
    public PlayerController? player;
    public ParticleSystem? ps;
    public ParticleSystem? floaters;
    public bool started;

    protected override void OnFirstFrame() => player ??= GameController.instance.playerController;

    public void DoHop() => floaters?.Emit(1);

    protected override void OnFrame()
    {
        if (!started && player is { isDead: true })
        {
            started = true;
            ps?.Play();
        }
    }
}
