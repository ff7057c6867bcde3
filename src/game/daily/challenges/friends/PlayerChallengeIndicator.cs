/*
 * Races the player against a recorded run. On the first frame it puts the finish line at the
 * opponent's distance. Once the run has started, each frame moves the progress bar and lets Judge
 * decide, until the race is won or the player is dead.
 */
namespace Vembleton.Game.Daily.Challenges.Friends;

/// <summary>Runs the race against a friend's recorded run. Without a challenge it removes itself.</summary>
public sealed class PlayerChallengeIndicator : Component
{
    [Required] public PlayerChallengeBar progressBar = null!;
    [Required] public PlayerChallengeBar finishLine = null!;

    private bool hasStarted;

    private static GameController Run => GameController.instance;

    protected override void OnFirstFrame()
    {
        if (Run.currentPlayerChallenge is { } challenge)
        {
            finishLine.Appear();
            finishLine.SetZ(challenge.OpponentDistance);
        }
        else
        {
            Owner.Destroy();
        }
    }

    protected override void OnFrame()
    {
        if (!Run.isGameStarted || Run.currentPlayerChallenge is not { } challenge)
        {
            return;
        }
        if (MathEx.SetValue(ref hasStarted, true))
        {
            progressBar.Appear();
        }
        // Spreads the recorded run evenly over its time: for 200 rows in 50 seconds, the bar
        // stands at row 100 after 25 seconds.
        progressBar.SetZ(challenge.OpponentDistance * Maths.InverseLerp(0, challenge.OpponentTime, Run.secondsSinceFirstHop));
        if (!Run.ChallengeSucceeded && !Run.playerController.Dead)
        {
            Judge(challenge);
        }
    }

    /// <summary>
    /// Distance is tested before time, so a player past the line wins even in the frame where time
    /// runs out. Standing exactly on the opponent's row is not yet a win. Without a leading player
    /// the comparison with null is false, and only the clock counts.
    /// </summary>
    private static void Judge(PlayerChallenge challenge)
    {
        if (Run.playersManager.GetMostAheadPlayer(true)?.Transform.Position.Z > challenge.OpponentDistance)
        {
            Run.ChallengeSucceeded = true;
        }
        else if (Run.secondsSinceFirstHop > challenge.OpponentTime)
        {
            Run.playerController.Kill(DeathTypes.TooSlow);
        }
    }
}
