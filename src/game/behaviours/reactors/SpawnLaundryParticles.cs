namespace Vembleton.Game.Behaviours.Reactors;

/// <summary>At death, flings one of each of its particles the way the avatar was hit.</summary>
public sealed class SpawnLaundryParticles : Component
{
    [Required] public Transform root = null!;
    public ParticleSystem[] particles = [];

    public void DoKill()
    {
        var direction = GameController.instance.playerController.deathDirection;
        if (direction.LengthSquared() > 0)
        {
            root.Rotation = Rotations.Look(direction);
        }
        foreach (var system in particles)
        {
            system.Emit(1);
        }
    }
}
