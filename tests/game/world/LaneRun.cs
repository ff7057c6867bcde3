namespace Vembleton.Tests;

/// <summary>The whole game at the start of a returning player's run.</summary>
internal sealed class LaneRun
{
    public LaneRun()
    {
        Game = GameHarness.Boot();
        GlobalController.instance.hasPlayedBefore = true;
        Restart();
    }

    public GameHarness Game { get; }

    public WorldManager World => GameController.instance.worldManager;

    public PlayerController Avatar => GameController.instance.playerController;

    public void Restart()
    {
        Scenes.Load("GameScene");
        Game.Step(40);
    }

    /// <summary>Hops straight ahead, out of reach of every hazard.</summary>
    public void FlyTo(int row)
    {
        Avatar.Flying = Avatar.Invincible = true;
        while (Avatar.targetPosition.Z < row && Avatar.IsAlive)
        {
            Game.Tap(Key.Up);
            Game.Step(8);
        }

        Assert.True(Avatar.IsAlive);
    }
}
