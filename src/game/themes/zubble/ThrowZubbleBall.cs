namespace Vembleton.Game.Themes.Zubble;

/// <summary>Once the run is under way, lobs volleys of one to three balls from its launch point every few seconds.</summary>
public sealed class ThrowZubbleBall : Component
{
    public const string BallPool = "Zubble-Ball";
    public const float VolleyGap = 0.4f;

    [Required] public Transform launchOrigin = null!;

    /// <summary>How many balls a volley holds for a uniform draw.</summary>
    public static int BallsInVolley(float draw) => draw > 0.85f ? 3 : draw > 0.6f ? 2 : 1;

    protected override void OnFirstFrame() => StartRoutine(Throwing());

    private IEnumerator<Wait> Throwing()
    {
        while (!GameController.instance.isGameStarted)
        {
            yield return Wait.Frame;
        }
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(1f, 5f));
            var balls = BallsInVolley(Rng.Value);
            for (var i = 0; i < balls; i++)
            {
                Throw();
                yield return Wait.Seconds(VolleyGap);
            }
        }
    }

    private void Throw() => LaneContext.Pool.Take<ZubbleBall>(BallPool, launchOrigin.Position).Shoot(launchOrigin.Position, launchOrigin.Forward);
}
