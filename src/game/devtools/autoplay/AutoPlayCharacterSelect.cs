/*
 * Gives the auto-player its turns on the character screen. ExecuteTask picks WalkOn or
 * TakeRandomTurn by the walk state, which the player owns, so progress outlasts this screen. Each
 * WalkOn turn either presses the selection button again or moves on by one character or world,
 * until the worlds run out and random turns take over.
 */
using BrasswickInput;

namespace Vembleton.Game.Devtools.Autoplay;

/// <summary>Chooses every character of the carousel in turn, and after that swipes and clicks at random.</summary>
public sealed class AutoPlayCharacterSelect : AutoPlayerBase
{
    private const float SwipeLength = 200;
    private const int SwipeSteps = 50;

    [Required] public CharacterSelectionSwipe m_CharSelection = null!;
    [Required] public CharacterSelectWorld m_WorldSelection = null!;
    [Required] public Button m_SelectionButton = null!;
    public int m_DragChance = 100;

    private static AutoPlayCarouselData m_TestState => Player.CarouselWalk;

    public override IEnumerator<Wait> ExecuteTask() => m_TestState.m_SequentialWalk ? WalkOn() : TakeRandomTurn();

    public void SwipeTaskWrapper() => StartRoutine(SwipeTask());

    public IEnumerator<Wait> SwipeTask()
    {
        // Out-of-range heights are clamped, not redrawn: on a screen 1000 high, a draw of 50
        // starts the swipe at 200.
        var start = new Vector2(Screen.Width / 2f, Math.Clamp(Rng.Range(0f, Screen.Height), 0.2f * Screen.Height, 0.8f * Screen.Height));
        var end = start with { X = Math.Clamp(start.X + (Rng.Value < 0.5f ? -SwipeLength : SwipeLength), 0, Screen.Width) };
        InputManager.Instance.ProcessDragStart(0, start, 0);
        SnapFinger(start, click: true);
        yield return Wait.Frame;
        // Stops short of the end, which the drag end below delivers: a 200-pixel swipe moves 4
        // pixels a frame and its last continue is at 196.
        for (var step = 0; step < SwipeSteps; step++)
        {
            var point = Vector2.Lerp(start, end, (float)step / SwipeSteps);
            InputManager.Instance.ProcessDragContinue(0, point, 0);
            SnapFinger(point, click: true);
            yield return Wait.Frame;
        }
        InputManager.Instance.ProcessDragEnd(0, end, 0, cancelled: false);
        SnapFinger(end, click: false);
        yield return Wait.Frame;
    }

    private static void SnapFinger(Vector2 pixel, bool click) =>
        Player.SetFingerPosition(new Vector3(pixel, 0), click, snap: true, screen_space: true);

    private IEnumerator<Wait> WalkOn()
    {
        var walk = m_TestState;
        // False means that a choice was made and no run has started since, so the turn only
        // presses the button. StartedPlaying sets it and lets the walk go on.
        if (!walk.m_Played)
        {
            Click(m_SelectionButton);
            yield break;
        }
        ScrollToWorld();
        yield return Wait.Frame;
        if (walk.m_CharacterInex < m_CharSelection.NumActiveDisplayCharacters)
        {
            // Scrolls to the current index and then raises it: three characters are shown at 0, -1
            // and -2, and the turn after that moves to the next world.
            m_CharSelection.XScroll = -walk.m_CharacterInex++;
        }
        else if (walk.m_WorldIndex >= m_WorldSelection.NumWorlds)
        {
            walk.m_SequentialWalk = false;
            yield break;
        }
        else
        {
            walk.m_CharacterInex = 0;
            walk.m_WorldIndex++;
            ScrollToWorld();
        }
        yield return Wait.Seconds(Player.FingerSpeed);

        // A locked character cannot be chosen, and the next turn walks on past it.
        walk.m_Played = !Click(m_SelectionButton);
        Log.Info("selecting new character...");
    }

    private void ScrollToWorld() => m_WorldSelection.XScroll = -m_TestState.m_WorldIndex * m_WorldSelection.PanelWidth;

    private IEnumerator<Wait> TakeRandomTurn()
    {
        var draw = Draw();
        // The top of the range means a swipe: with a total of 300 and a drag chance of 100, draws
        // from 202 up. This class does not sum m_ChanceTotal itself.
        if (draw > m_ChanceTotal - m_DragChance + 1)
        {
            SwipeTaskWrapper();
        }
        else
        {
            yield return Wait.For(Player.StartRoutine(ClickPicked(draw)));
        }
    }
}
