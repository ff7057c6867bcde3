namespace Vembleton.Tests;

/// <summary>The whole game at the start of a returning player's run.</summary>
public sealed class LaneRun
{
    public GameHarness Game { get; } = GameHarness.BootReturning();

    public WorldManager World => GameController.instance.worldManager;

    public PlayerController Avatar => GameController.instance.playerController;

    public void Restart()
    {
        Scenes.Load("GameScene");
        Game.Step(40);
    }

    /// <summary>Hops straight ahead, over blocks, traffic and water.</summary>
    public void FlyTo(int row)
    {
        Avatar.Flying = Avatar.Invincible = true;
        Game.Tap(Key.Space);
        for (var taps = 0; taps < 2 * row && Avatar.targetPosition.Z < row; taps++)
        {
            Game.Tap(Key.Up);
            Game.Step(9);
        }

        Assert.Equal((true, row), (Avatar.IsAlive, Avatar.score));
    }
}
