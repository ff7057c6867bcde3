/*
 * Compares the sliding penguin's points with a threshold each frame and, once they reach it,
 * raises a banner with that number at the avatar's row. Enabling the marker sets the first
 * threshold, and each banner raised moves it on. The text is written while its root is hidden;
 * then the root is shown and a timer moves it until it is hidden again.
 */
namespace Vembleton.Game.Behaviours.Penguins;

/// <summary>
/// Rings the bell and raises a banner of the score right across the field whenever the sliding penguin reaches the next milestone:
/// 10, 25, 50, 75 and then every 25. Round fifties are written larger.
/// </summary>
public sealed class PenguinDistanceMarker : PoolableObject
{
    private const int Repeats = 11;
    private const float FiftiesSize = 0.15f;
    private const float OtherSize = 0.13f;
    private const int FirstMilestone = 10;

    [Required] public TextMesh distanceText = null!;
    [Required] public TextMesh distanceTextShadow = null!;
    [Required] public Transform textRoot = null!;
    public Vector3 fromPos = Vector3.Zero;
    public Vector3 toPos = new(0, 1.5f, 0);

    private readonly PasrTimer showPasr = new(0, 0.15f, 0.2f, 0.25f);
    private int dingAtScore;
    private bool showing;

    public int DingAtScore => dingAtScore;

    /// <summary>The milestone after <paramref name="score"/>.</summary>
    public static int GetNextScoreThreshold(int score) => score switch
    {
        0 => 10,
        10 => 25,
        20 => 50,
        50 => 75,
        _ => score + 25,
    };

    protected override void OnEnabled()
    {
        // Without a parent the marker keeps the world position it is given at a milestone, rather
        // than travelling with whatever held it.
        Transform.SetParent(null);
        dingAtScore = FirstMilestone;
    }

    protected override void OnFrame()
    {
        if (ArcticPenguin.instance.OrNull() is { } penguin && penguin.GetPoints() >= dingAtScore)
        {
            // Setup hides the text root and ShowBanner turns it on again, so Setup has to come
            // first.
            Setup(dingAtScore);
            var z = MathF.Floor(GameController.instance.playerController.Transform.Position.Z);
            Transform.Position = new Vector3(0, 0, z);
            GameController.instance.soundEmitter.play50Hops();
            ShowBanner();
            // One milestone is handled per frame: a score that jumped from 9 to 26 would show 10
            // now and 25 on the next frame, restarting the banner.
            dingAtScore = GetNextScoreThreshold(dingAtScore);
        }
        DingText();
    }

    public void Setup(int score)
    {
        SetText(ConstantsCache.ToStringInt(score), score % 50 == 0 ? FiftiesSize : OtherSize);
        textRoot.Owner.SetActive(false);
    }

    /// <summary>Writes the text eleven times over, so that it spans the field.</summary>
    public void SetText(string text, float chSize)
    {
        // Reserves a space for every copy, one more than is written: "25" reserves 33 characters
        // and fills 32, and only the filled part is handed on.
        Span<char> line = stackalloc char[(text.Length + 1) * Repeats];
        var length = 0;
        for (var i = 0; i < Repeats; i++)
        {
            if (i > 0)
            {
                line[length++] = ' ';
            }
            text.AsSpan().CopyTo(line[length..]);
            length += text.Length;
        }
        distanceText.SetText(line[..length]);
        distanceTextShadow.SetText(line[..length]);
        distanceText.CharacterSize = distanceTextShadow.CharacterSize = chSize;
    }

    public void ShowBanner()
    {
        textRoot.Owner.SetActive(true);
        showPasr.Reset();
        showing = true;
    }

    /// <summary>The banner rises, holds and sinks again.</summary>
    private void DingText()
    {
        if (!showing)
        {
            return;
        }
        showPasr.Tick(Time.Delta);
        textRoot.LocalPosition = Vector3.Lerp(fromPos, toPos, Easing.EaseOut(showPasr.GetValue(), EasingType.Cubic));
        if (showPasr.isFinished())
        {
            textRoot.Owner.SetActive(false);
            showing = false;
        }
    }
}
