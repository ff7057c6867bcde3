/*
 * Sets a HUD line's text and animates its mesh. SetText picks the main or the alternate mesh by
 * language, while the Start methods only set timers going, which OnFrame then turns into scale and
 * position. Zoom and highlight both write the scale, so they are kept from running together; the
 * slide writes only the position and can overlap either.
 */
namespace Vembleton.Game.Frontend.Hud;

/// <summary>One line of the HUD, which can zoom, pulse and slide in.</summary>
public sealed class TextController : Component
{
    private const float ZoomGrowth = 0.75f;
    private const float AppearDistance = 5.5f;

    public string initialText = "";
    [Required] public TextMesh textMesh = null!;

    /// <summary>Takes the text over in the languages of <see cref="altLangCodes"/>.</summary>
    public TextMesh? alternateTextMesh;
    public LanguageCode[] altLangCodes = [];
    public bool textEnabled = true;

    private readonly PasrTimer zoomTimer = new(0, 0, 0, 0.25f);
    private readonly PasrTimer appearTimer = new(0, 0, 0, 0.35f);
    private PasrTimer highlightTimer = new(0, 0, 0, 0);
    private float highlightSize;
    /// <summary>
    /// The duration the present highlight timer was built for, so that a new timer is made only
    /// when another one is asked for.
    /// </summary>
    private float lastHighlightTime;
    private Vector3 textMeshScale;
    private bool hasText;

    public bool TextEnabled
    {
        get => textEnabled;
        set
        {
            textEnabled = value;
            if (!value)
            {
                textMesh.Text = "";
            }
        }
    }

    public void SetText(string text)
    {
        // Text sent while disabled is dropped, not kept: after enabling, the line stays as it is
        // until the next SetText.
        if (!textEnabled)
        {
            return;
        }
        var useAlternate = alternateTextMesh is not null && Array.IndexOf(altLangCodes, Localisation.currentLanguage) >= 0;
        alternateTextMesh?.Text = useAlternate ? text : "";
        textMesh.Text = useAlternate ? "" : text;
        hasText = true;
    }

    /// <summary>For figures, which every language shows on the main mesh.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (textEnabled)
        {
            textMesh.SetText(text);
            hasText = true;
        }
    }

    /// <summary>The text stays large until a highlight sets its size again.</summary>
    public void StartZoom()
    {
        // Zoom takes over from a running highlight, as OnFrame would otherwise write both scales
        // and the highlight's would win.
        highlightTimer.Stop();
        zoomTimer.Reset();
    }

    public void StartAppear()
    {
        appearTimer.Reset();
        // Moved at once, so that the line is not seen in its final place before the next OnFrame.
        // The slide ends at local zero, where the mesh has to belong.
        textMesh.Transform.LocalPosition = -Vector3.UnitX * AppearDistance;
    }

    public void StartHighlight(float size, float time)
    {
        // A request during a zoom or another highlight is ignored, not queued.
        if (!zoomTimer.isFinished() || !highlightTimer.isFinished())
        {
            return;
        }
        highlightSize = size;
        if (time != lastHighlightTime)
        {
            SetHighlightTime(time);
        }
        highlightTimer.Reset();
    }

    public void SetHighlightTime(float time)
    {
        highlightTimer = new PasrTimer(0, time / 2, time, time);
        lastHighlightTime = time;
    }

    protected override void OnCreated()
    {
        // A line that starts hidden may have been given its text already.
        if (!hasText)
        {
            SetText(initialText);
        }
        SetHighlightTime(0.2f);
        // The size that zoom and highlight multiply, so it has to be read before either has
        // changed the mesh.
        textMeshScale = textMesh.Scale;
    }

    protected override void OnFrame()
    {
        if (!zoomTimer.isFinished())
        {
            // A timer value of 1 gives the base size and 0 gives 1.75 times it, which is where the
            // text is left.
            textMesh.Scale = textMeshScale * (1 + ZoomGrowth * (1 - Easing.EaseIn(zoomTimer.Tick(Time.Delta), EasingType.Cubic)));
        }
        if (!highlightTimer.isFinished())
        {
            textMesh.Scale = textMeshScale * (1 + highlightSize * Easing.EaseOut(highlightTimer.Tick(Time.Delta), EasingType.Cubic));
        }
        if (!appearTimer.isFinished())
        {
            textMesh.Transform.LocalPosition = -Vector3.UnitX * (AppearDistance * Easing.EaseIn(appearTimer.Tick(Time.Delta), EasingType.Cubic));
        }
    }
}
