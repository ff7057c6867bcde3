/*
 * Runs the reveal as a chain of routines: OnEnabled starts RevealWinner, which waits for CountUp
 * and then moves the banner. CountUp raises both scores in rounds and hands each new number to
 * ShowCount, which sets the sound, text and colour and starts a Bounce that nothing waits for. A
 * Tally carries one player's score, widgets and progress through these steps.
 */
namespace Vembleton.Game.Lan.Multiplayer;

/// <summary>The end-of-run banner of two players: counts both scores up in turns, then slides a flag away from the winner.</summary>
public sealed class BannerMultiplayerResult : Banner
{
    private const float OpeningPause = 1.5f;
    private const float RoundPause = 0.05f;
    private const float CountPause = 0.27f;
    private const float FirstPitch = 0.6f;
    private const float PitchStep = 0.1f;
    private const float RevealSeconds = 0.35f;
    private const float RevealDistance = 50;

    [Required] public Transform racingBanner = null!;
    [Required] public SoundSource countAudioPlayer = null!;
    [Required] public SoundSource startRevealAudioPlayer = null!;
    [Required] public SoundSource endRevealAudioPlayer = null!;
    [Required] public TextMesh p1ScoreText = null!;
    [Required] public TextMesh p2ScoreText = null!;
    [Required] public MeshRenderer p1IconRenderer = null!;
    [Required] public MeshRenderer p2IconRenderer = null!;
    public Color losingColor = Color.Black;
    public Color winningColor = new(0.447f, 0.447f, 0.447f);

    private bool winnerRevealed;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (winnerRevealed)
        {
            return;
        }
        // Set before the routine starts and never cleared, so enabling the object again neither
        // replays the reveal nor resets the icon colours.
        winnerRevealed = true;
        p1IconRenderer.Material.Color = p2IconRenderer.Material.Color = losingColor;
        StartRoutine(RevealWinner());
    }

    private IEnumerator<Wait> RevealWinner()
    {
        yield return Wait.Seconds(OpeningPause);
        var players = GameController.instance.playersManager;
        var first = new Tally(players.GetScore(0), p1ScoreText, p1IconRenderer);
        var second = new Tally(players.GetScore(1), p2ScoreText, p2IconRenderer);
        yield return Wait.For(StartRoutine(CountUp(first, second)));

        // In a tie neither count ever passes the other, so ShowCount has lit no icon and both are
        // lit here. This covers 0 to 0 as well, where CountUp ends without a round.
        if (first.Score == second.Score)
        {
            p1IconRenderer.Material.Color = p2IconRenderer.Material.Color = winningColor;
        }
        startRevealAudioPlayer.Play();
        yield return Wait.For(AnimationHelper.lerpMe(this, RevealSeconds, fraction =>
            racingBanner.LocalPosition = new Vector3(RevealDistance * Easing.EaseIn(fraction, EasingType.Cubic), 0, 0)));
        endRevealAudioPlayer.Play();
    }

    /// <summary>Both counts read 1, 3, 7, 15 and so on, each stopping at its score.</summary>
    private IEnumerator<Wait> CountUp(Tally first, Tally second)
    {
        var pitch = FirstPitch;
        // With scores 5 and 2, round one shows 1 and 1, round two shows 3 and 2, and round three
        // shows only 5, as the second count has nothing left to add. That makes five sounds,
        // pitched from 0.6 up to 1.0.
        for (var revealed = 1; first.Shown < first.Score || second.Shown < second.Score; revealed = revealed * 2 + 1)
        {
            yield return Wait.Seconds(RoundPause);
            foreach (var (tally, rival) in new[] { (first, second), (second, first) })
            {
                var count = Math.Min(revealed, tally.Score);
                if (count > tally.Shown)
                {
                    // The count is compared with what the rival reaches in this same round, not
                    // with what it shows so far; otherwise the first player would lead just by
                    // being counted first. Only the higher score can pass this test.
                    ShowCount(tally, count, leads: count > Math.Min(revealed, rival.Score), pitch);
                    yield return Wait.Seconds(CountPause);
                    pitch += PitchStep;
                }
            }
        }
    }

    private void ShowCount(Tally tally, int count, bool leads, float pitch)
    {
        countAudioPlayer.Pitch = pitch;
        countAudioPlayer.Play();
        tally.Shown = count;
        tally.Text.Text = GlobalController.GetIntString(count);
        StartRoutine(Bounce(tally.Text.Transform, leads ? 1.5f : 1.25f, leads ? 1.25f : 1, hold: 0.08f, shrink: 0.06f));
        if (leads && !tally.HasLed)
        {
            tally.HasLed = true;
            tally.Icon.Material.Color = winningColor;
            StartRoutine(Bounce(tally.Icon.Transform, 1.5f, 1.25f, hold: 0.12f, shrink: 0.08f));
        }
    }

    private IEnumerator<Wait> Bounce(Transform target, float large, float small, float hold, float shrink)
    {
        target.LocalScale = new Vector3(large);
        yield return Wait.Seconds(hold);
        // Not waited for. Hold and shrink last 0.14 s for a text and 0.2 s for an icon, both under
        // CountPause, so a bounce is over before the next count.
        AnimationHelper.lerpMe(this, shrink, fraction =>
            target.LocalScale = new Vector3(Maths.Lerp(large, small, Easing.EaseIn(fraction, EasingType.Cubic))));
    }

    private sealed record Tally(int Score, TextMesh Text, MeshRenderer Icon)
    {
        public int Shown { get; set; }

        public bool HasLed { get; set; }
    }
}
