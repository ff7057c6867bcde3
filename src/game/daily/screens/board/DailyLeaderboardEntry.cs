/*
 * Draws one row from a data record and animates it. RefreshDisplay is the way in for data: it
 * resets the row through SetAsInvisibleEntry, fills it and starts the idle loop. UpdateRank and
 * LerpBetweenScores change single values afterwards, so a board can count a score or rank up
 * without refilling the row. Hiding stops whatever routine the row is running.
 */
namespace Vembleton.Game.Daily.Screens.Board;

/// <summary>One row of a board on screen: rank, portrait, name, score and the prize that the rank would win.</summary>
public sealed class DailyLeaderboardEntry : Component
{
    private const float SquashedHeight = 0.7f;
    private const float UnsquashDuration = 0.25f;
    private const float ShakeInterval = 0.05f;

    /// <summary>
    /// Ends on 0 so that the portrait is left upright. Five angles at 0.05 seconds each take 0.25
    /// seconds, as long as the unsquash that runs beside them.
    /// </summary>
    private static readonly float[] ShakeAngles = [-6, 6, -6, 6, 0];

    [Required] public UiText rankText = null!;
    [Required] public UiText nameText = null!;
    [Required] public UiText scoreText = null!;
    [Required] public UiImage avatarImage = null!;
    [Required] public UiImage prizeImage = null!;
    [Required] public UiImage background = null!;
    [Required] public SceneObject playerHighlight = null!;
    [Required] public UiGroup canvasGroup = null!;

    [Required] public Sprite coinPrize = null!;
    [Required] public Sprite standardMysteryBox = null!;
    [Required] public Sprite goodMysteryBox = null!;
    [Required] public Sprite greatMysteryBox = null!;
    [Required] public Sprite superMysteryBox = null!;
    public Color firstColor;
    public Color secondColor;
    public Color thirdColor;
    public Color standardColor;

    public float scoreChangeDuration = 2;
    [Required] public Curve scoreChangeCurve = null!;
    public float squashDuration = 1.5f;
    [Required] public Curve squashCurve = null!;

    private int assignedRank;

    public int GetAssignedRank() => assignedRank;

    /// <summary>A rival without a score is left out.</summary>
    public void RefreshDisplay(DailyLeaderboardData row, Sprite portrait)
    {
        // Runs even for a row that will be shown, because it stops the previous Idle; without it
        // each refresh would add another loop. The player's row stays on with a score of 0.
        SetAsInvisibleEntry(turnOff: row.Score <= 0 && !row.IsPlayer);
        if (!Owner.ActiveSelf)
        {
            return;
        }
        canvasGroup.ShowNonInteractable();
        avatarImage.Sprite = portrait;
        nameText.Text = row.GetDisplayName();
        UpdateScoreDisplay(row.Score);
        UpdateRank(row.Rank);
        SetPlayerHighlight(row.IsPlayer);
        StartRoutine(Idle());
    }

    /// <summary>
    /// Sets colour and prize along with the number, so a rank that counts upwards changes them on
    /// the way. Rank 7 gets the standard box and rank 11 the coins; anything below 1 is treated as
    /// first.
    /// </summary>
    public void UpdateRank(int rank)
    {
        assignedRank = rank;
        rankText.Text = $"{rank}.";
        (background.Color, prizeImage.Sprite) = rank switch
        {
            <= 1 => (firstColor, superMysteryBox),
            2 => (secondColor, greatMysteryBox),
            3 => (thirdColor, goodMysteryBox),
            <= 10 => (standardColor, standardMysteryBox),
            _ => (standardColor, coinPrize),
        };
    }

    public void UpdateScoreDisplay(int score) => scoreText.Text = ConstantsCache.ToStringInt(score);

    /// <summary>
    /// Equal scores get a duration of 0, so a caller can wait on the result whether or not anything
    /// changed. The sound plays only for a rise.
    /// </summary>
    public Routine LerpBetweenScores(int oldScore, int newScore, Action? onComplete = null)
    {
        if (newScore > oldScore)
        {
            SoundEmitter.DailyScoreIsUpdatingSound();
        }
        return AnimationHelper.lerpMe(this, oldScore == newScore ? 0 : scoreChangeDuration, Count, onComplete);

        // The cast drops the fraction: from 100 to 201, a curve value of 0.5 shows 150. The curve
        // has to end at 1 for the count to land on the new score.
        void Count(float step) => UpdateScoreDisplay((int)Maths.Lerp(oldScore, newScore, scoreChangeCurve.Evaluate(step)));
    }

    public void SetPlayerHighlight(bool isPlayer) => playerHighlight.SetActive(isPlayer);

    /// <summary>Unless it is also turned off, an invisible row keeps its place in the list.</summary>
    public void SetAsInvisibleEntry(bool turnOff)
    {
        StopAllRoutines();
        canvasGroup.Hide();
        Owner.SetActive(!turnOff);
    }

    /// <summary>Now and then the portrait crouches and springs up with a shake, so that the board looks alive.</summary>
    private IEnumerator<Wait> Idle()
    {
        // An earlier loop may have been stopped in mid-crouch or mid-shake, so the pose is reset
        // before the first wait.
        Squash(0);
        avatarImage.Transform.LocalRotation = Quaternion.Identity;
        while (true)
        {
            yield return Wait.Seconds(Rng.Effects.Range(6f, 35f));
            yield return Wait.For(AnimationHelper.lerpMe(this, squashDuration, squashCurve, Squash, null));
            // Not waited for, so that the shake overlaps the spring back up.
            StartRoutine(Shake());
            yield return Wait.For(AnimationHelper.lerpMe(this, UnsquashDuration, squashCurve, amount => Squash(1 - amount), null));
        }
    }

    /// <summary>
    /// Only the height changes: 0 is full size, 0.5 gives 0.85 and 1 gives 0.7.
    /// </summary>
    private void Squash(float amount) => avatarImage.Transform.LocalScale = new Vector3(1, Maths.Lerp(1, SquashedHeight, amount), 1);

    private IEnumerator<Wait> Shake()
    {
        foreach (var angle in ShakeAngles)
        {
            avatarImage.Transform.LocalRotation = Rotations.Euler(0, 0, angle);
            yield return Wait.Seconds(ShakeInterval);
        }
    }
}
