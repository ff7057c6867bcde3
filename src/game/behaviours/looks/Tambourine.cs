namespace Vembleton.Game.Behaviours.Looks;

/// <summary>Every hop shakes a few music notes out where it will land.</summary>
public sealed class Tambourine : Component
{
    [Required] public ParticleSystem musicParticles = null!;
    public PlayerController? player;

    protected override void OnFirstFrame() => player ??= GameController.instance.playerController;

    public void DoHop()
    {
        if (player is null)
        {
            return;
        }
        musicParticles.Transform.Position = player.targetPosition;
        musicParticles.Emit(Rng.Effects.Range(3, 6));
    }
}
