namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>Puffs when another player pushes it, for the two characters whose feathers fly.</summary>
public sealed class EmitParticlesOnPush : Component
{
    public const int Count = 5;

    [Required] public ParticleSystem pSystem = null!;
    [Required] public PlayerController pc = null!;

    public void DoPushPoke()
    {
        if (pc.playerCharacter?.id is "019" or "004")
        {
            pSystem.Emit(Count);
        }
    }
}
