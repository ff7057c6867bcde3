using System.Globalization;

namespace Vembleton.Game.Behaviours.Commentary;

/// <summary>
/// Counts the player's hops a minute, as a stream overlay would: under the score while the run goes on, and on the death
/// picture once it is over. The window widens from one second to ten after the first hop, and the reading is talked up a
/// little every frame, as such readings are.
/// </summary>
public sealed class APMCounter : Component
{
    private const float SmoothTime = 0.25f;
    private const int MostHopsKept = 256;
    private const int TextsKept = 1000;

    // Each reading's text is made the first time it is shown, and kept, so that the frames of a run make none.
    private static readonly string?[] LabelTexts = new string?[TextsKept];
    private static readonly string?[] PictureTexts = new string?[TextsKept];

    public TextController? label;
    [Required] public PlayerController pc = null!;
    public float targetQueueDuration = 10;
    public float queueDuration = 1;
    public float minBoast = 1;
    public float maxBoast = 1.4f;

    private readonly Queue<float> actionTimes = new(MostHopsKept);
    private TextMesh? deathCamTextMesh;
    private float apm;
    private float targetApm;
    private float apmLerpSpeed;
    private bool began;
    private int shownApm = -1;
    private int shownMeasured = -1;

    /// <summary>The last rate measured, as the share text quotes it; it stands still once the avatar is dead.</summary>
    public int APM => (int)targetApm;

    public void DoHop()
    {
        began = true;
        if (pc.IsAlive)
        {
            if (actionTimes.Count == MostHopsKept)
            {
                actionTimes.Dequeue();
            }
            actionTimes.Enqueue(Time.SinceSceneLoad);
        }
    }

    protected override void OnEnabled() =>
        deathCamTextMesh = Scenes.Find("CameraKill", includeInactive: true)?.Transform.Find("ScoreAnchor/APM Text")?.Owner.Get<TextMesh>();

    protected override void OnFrame()
    {
        label?.Owner.SetActive(GameController.instance.textScore.Owner.ActiveInHierarchy);
        if (!began)
        {
            return;
        }
        queueDuration = MathF.Min(queueDuration + Time.Delta, targetQueueDuration);
        if (pc.IsAlive)
        {
            var now = Time.SinceSceneLoad;
            while (actionTimes.Count > 0 && now - queueDuration > actionTimes.Peek())
            {
                actionTimes.Dequeue();
            }
            targetApm = 60 / queueDuration * actionTimes.Count * Rng.Effects.Range(minBoast, maxBoast);
        }
        apm = Maths.SmoothDamp(apm, targetApm, ref apmLerpSpeed, SmoothTime);
        Show();
    }

    private void Show()
    {
        if ((int)apm != shownApm && label is not null)
        {
            shownApm = (int)apm;
            label.SetText(Text(LabelTexts, shownApm, "{0} APM"));
        }
        if (deathCamTextMesh is null)
        {
            return;
        }
        deathCamTextMesh.Enabled = true;
        if (APM != shownMeasured)
        {
            shownMeasured = APM;
            deathCamTextMesh.Text = Text(PictureTexts, shownMeasured, "APM {0}");
        }
    }

    private static string Text(string?[] kept, int value, string format)
    {
        if ((uint)value >= TextsKept)
        {
            return string.Format(CultureInfo.InvariantCulture, format, value);
        }
        return kept[value] ??= string.Format(CultureInfo.InvariantCulture, format, value);
    }
}
