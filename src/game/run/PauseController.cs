using BrasswickInput;

namespace Vembleton.Game.Run;

/// <summary>Freezes the run, and resumes it after a countdown in real time.</summary>
public sealed class PauseController : InputReceiver
{
    public const int PauseSeconds = 3;

    [Required] public SceneObject pauseParent = null!;
    [Required] public TextMesh textCountDown = null!;
    [Required] public SoundClip pauseTickSound = null!;

    /// <summary>Says how to carry on; hidden once the countdown runs.</summary>
    public SceneObject? resumeHint;

    private bool countdownInProgress;
    private float unpauseTime;
    private int lastPauseTick = -1;

    /// <summary>True during the countdown too.</summary>
    public bool isPaused => pauseParent.ActiveSelf;

    public void Pause()
    {
        if (isPaused || WipeController.instance.isTitleOnScreen())
        {
            return;
        }
        textCountDown.Text = "II";
        Time.Scale = 0;
        resumeHint?.SetActive(true);
        pauseParent.SetActive(true);
    }

    public void Unpause(bool resetPauseTimer)
    {
        if (!countdownInProgress || resetPauseTimer)
        {
            lastPauseTick = -1;
            unpauseTime = Time.RealNow + PauseSeconds;
        }
        if (!countdownInProgress)
        {
            resumeHint?.SetActive(false);
            pauseParent.SetActive(true);
            StartRoutine(CountDown());
        }
    }

    public override bool OnDragStart(int dragId, Vector2 position) => OnPause();

    public override bool OnAction(ControllerActionType action, int controllerIndex, float value) =>
        Maths.Approximately(value, 0) ? OnPause() : isPaused;

    public override bool OnPause()
    {
        if (isPaused)
        {
            Unpause(false);
        }
        return isPaused;
    }

    protected override void OnFirstFrame() => pauseParent.SetActive(false);

    // The time scale outlives the scene.
    protected override void OnDestroyed() => Time.Scale = 1;

    private IEnumerator<Wait> CountDown()
    {
        countdownInProgress = true;
        Time.Scale = 0;
        // Frames go on in a window that lost the focus, and the run must not resume behind the player's back.
        while (isPaused && (Application.IsPaused || Time.RealNow < unpauseTime))
        {
            var number = Math.Min(Maths.FloorToInt(unpauseTime - Time.RealNow) + 1, PauseSeconds);
            if (number != lastPauseTick && !Application.IsPaused)
            {
                lastPauseTick = number;
                textCountDown.Text = GlobalController.GetIntString(number);
                Require<SoundSource>().PlayOneShot(pauseTickSound);
            }
            yield return Wait.Frame;
        }
        Time.Scale = 1;
        pauseParent.SetActive(false);
        countdownInProgress = false;
    }
}
