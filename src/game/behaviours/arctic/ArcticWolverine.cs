/*
 * Lets a blocked move eat the meat that stands in its way. Blocked turns the direction into the
 * neighbouring cell, asks the world manager what blocks it and, if that object carries ArcticMeat,
 * eats it and then pushes the player the same way. Eat just plays the particles and touches no
 * meat.
 */
namespace Vembleton.Game.Behaviours.Arctic;

/// <summary>The wolverine eats its way through the meat that blocks its path, one bump at a time.</summary>
public sealed class ArcticWolverine : Component
{
    private const float NudgeMultiplier = 4;

    public ParticleSystem? eatParticles;

    private PlayerController playerController = null!;

    public void Eat() => eatParticles?.Play();

    protected override void OnEnabled() => playerController = GameController.instance.playerController;

    private void Blocked(int direction)
    {
        var at = Transform.Position;
        var (x, z) = direction switch
        {
            TouchController.Up => (at.X, at.Z + 1),
            TouchController.Down => (at.X, at.Z - 1),
            TouchController.Left => (at.X - 1, at.Z),
            TouchController.Right => (at.X + 1, at.Z),
            _ => (at.X, at.Z),
        };
        // Rounding brings a slightly off-centre position onto the grid: from (2.04, 6.98), Up
        // looks at (2, 8). An unknown direction looks at the own cell, and a blocker without meat
        // is left alone.
        if (GameController.instance.worldManager.GetBlockingObjectAtWorldPosition(MathF.Round(x), MathF.Round(z)) is { } blocker
            && blocker.Get<ArcticMeat>() is { } meat)
        {
            meat.Eat();
            playerController.PushPlayer(direction, NudgeMultiplier);
        }
    }
}
