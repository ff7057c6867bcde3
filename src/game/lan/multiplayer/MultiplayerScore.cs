/*
 * Hangs itself under the UI camera when enabled, then polls the game in every frame instead of
 * listening for score changes. Polling decides what is visible and passes both scores through
 * Show, which remembers the last value written.
 */
namespace Vembleton.Game.Lan.Multiplayer;

/// <summary>The score bar of two players on one device, and the button that leaves that mode.</summary>
public sealed class MultiplayerScore : Component
{
    private const float PauseButtonHeight = -2.2f;

    [Required] public TextMesh p1Score = null!;
    [Required] public TextMesh p2Score = null!;
    [Required] public SceneObject root = null!;
    [Required] public SceneObject closeButtonRoot = null!;

    /// <summary>
    /// Below a score of 0, so that the first frame writes "0" rather than taking it as already
    /// shown.
    /// </summary>
    private int lastP1Score = -1;
    private int lastP2Score = -1;

    public void ButtonClose() => GameController.instance.ButtonCharacterSelected("");

    protected override void OnEnabled()
    {
        var game = GameController.instance;
        game.buttonPause.SetLocalPosition(game.buttonPause.Transform.LocalPosition with { Y = PauseButtonHeight });
        Transform.SetParent(game.cameraUI.Transform, keepWorldPose: false);
        Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        var game = GameController.instance;
        if (game.isGameStarted)
        {
            // Nothing here switches the button back on, so it stays away once a run has started.
            closeButtonRoot.SetActive(false);
        }
        // The bar needs both flags: it is hidden before the start and again whenever the game is
        // not active.
        root.SetActive(game.isGameStarted && game.isGameActive);
        Show(p1Score, game.playersManager.GetScore(0), ref lastP1Score);
        Show(p2Score, game.playersManager.GetScore(1), ref lastP2Score);
    }

    private static void Show(TextMesh label, int score, ref int shown)
    {
        if (score != shown)
        {
            shown = score;
            label.Text = GlobalController.GetIntString(score);
        }
    }
}
