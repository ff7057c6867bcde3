namespace Vembleton.Game.Behaviours.Hopshapes;

/// <summary>A lid that jumps up off its box at every hop and clatters back, puffing out what is inside; at the end it lands shut.</summary>
public sealed class LidBounce : Component
{
    public const float Lift = 0.3f;
    public const int PuffAtEnd = 15;

    public PlayerController? player;
    [Required] public Transform lid = null!;
    [Required] public Transform box = null!;
    public ParticleSystem? particles;
    public PasrTimer jumpTimer = new(0, 0.04f, 0.01f, 0.14f);

    protected override void OnFirstFrame()
    {
        player ??= GameController.instance.playerController;
        jumpTimer.Complete();
    }

    public void DoHop()
    {
        jumpTimer.Reset();
        if (particles is { } puff && player is { currentLog: null, currLilypad: null })
        {
            puff.Emit(Rng.Effects.Range(5, 15));
        }
    }

    public void DoKill()
    {
        particles?.Emit(PuffAtEnd);
        lid.LocalPosition = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (player is not { IsAlive: true })
        {
            return;
        }
        var y = jumpTimer.Tick(Time.Delta) * Lift;
        lid.LocalPosition = new Vector3(0, box.LocalPosition.Y + y + 0.01f, 0);
    }
}
