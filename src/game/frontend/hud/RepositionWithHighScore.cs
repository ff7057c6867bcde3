/*
 * Looks up the best-score text on enabling, even if it is inactive, and eases the widget each
 * frame towards one of two heights. A missing or empty text selects the normal one.
 */
namespace Vembleton.Game.Frontend.Hud;

/// <summary>Moves a widget down out of the way while the best-score line has something to say.</summary>
public sealed class RepositionWithHighScore : Component
{
    private const float SmoothTime = 0.2f;

    public float normalYPos = -1.396f;
    public float highScoreYPos = -2.125f;
    public float activeXPos = 0.001f;
    public float z = 4.65f;

    private TextMesh? highScoreTextMesh;
    /// <summary>
    /// Speed that SmoothDamp carries from frame to frame; resetting it would make the movement
    /// jerk.
    /// </summary>
    private Vector3 moveVel;

    protected override void OnEnabled() =>
        highScoreTextMesh = Scenes.Find("TextHighScore", includeInactive: true)?.GetInChildren<TextMesh>(includeInactive: true);

    protected override void OnFrame()
    {
        var y = string.IsNullOrEmpty(highScoreTextMesh?.Text) ? normalYPos : highScoreYPos;
        Transform.LocalPosition = Maths.SmoothDamp(Transform.LocalPosition, new Vector3(activeXPos, y, z), ref moveVel, SmoothTime);
    }
}
