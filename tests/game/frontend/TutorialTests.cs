/*
 * Walks the tutorial along a fixed path and checks position, stage and visible hint after each
 * key. Every entry of the path holds the key and the state expected once its hop is over, so an
 * entry depends on those before it. The scene is sized before the boot, and the same path must
 * work in landscape and portrait.
 */
using Stage = Vembleton.Game.Frontend.Tutorial.FirstTimeTutorial.TutorialStage;

namespace Vembleton.Tests;

/// <summary>The first run's hints, followed press by press with the keys.</summary>
public sealed class TutorialTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void EachPressMovesOneCellAndTheHintFollowsAtOnce(int width, int height) => Isolated.Run(() =>
    {
        Screen.Resize(width, height);
        var game = GameHarness.Boot();
        var tutorial = Scenes.Find<FirstTimeTutorial>()!;
        game.Tap(Key.Space);
        game.StepSeconds(1);
        // Starting the run leaves the tutorial at its first stage; only the first hop moves it on.
        Assert.Equal(Stage.start, tutorial.currentStage);

        // Left twice at rows 6 and 7, to the gap in the hedge at column -2, and back to the middle at rows 9 to 11.
        (Key Key, int Row, int Column, Stage Stage)[] path =
        [
            (Key.Up, 1, 0, Stage.tap), (Key.Up, 2, 0, Stage.tap), (Key.Up, 3, 0, Stage.tap), (Key.Up, 4, 0, Stage.tap),
            (Key.Up, 5, 0, Stage.tap), (Key.Up, 6, 0, Stage.swipeleft), (Key.Left, 6, -1, Stage.swipeleft), (Key.Left, 6, -2, Stage.tap2),
            (Key.Up, 7, -2, Stage.tap2), (Key.Up, 8, -2, Stage.tap2), (Key.Up, 9, -2, Stage.swiperight),
            (Key.Right, 9, -1, Stage.swiperight), (Key.Right, 9, 0, Stage.tapmore), (Key.Up, 10, 0, Stage.tapmore),
            (Key.Up, 11, 0, Stage.tapmore), (Key.Up, 12, 0, Stage.tapmore), (Key.Up, 13, 0, Stage.end),
        ];
        var player = GameController.instance.playerController;
        foreach (var (key, row, column, stage) in path)
        {
            game.Tap(key);
            // The hop must have ended before the position is read, since X is rounded to a column.
            game.StepSeconds(0.6f);
            var at = $"after {key} to row {row}, column {column}";
            // The score serves as the row: it counts the rows reached, and sideways hops leave it
            // as it is.
            Assert.True((row, column) == (player.score, Maths.RoundToInt(player.Transform.Position.X)), $"{at}: at {player.score}, {player.Transform.Position.X}");
            Assert.True(stage == tutorial.currentStage, $"{at}: {tutorial.currentStage}");
            var shown = (tutorial.taptaptap.ActiveInHierarchy, tutorial.swipetutorial1.ActiveInHierarchy, tutorial.swipetutorial2.ActiveInHierarchy);
            // At most one hint is visible. The second Left, to column -2, changes swipeleft to
            // tap2, so the left hint must already have given way to the tap hint; at end none is
            // left.
            Assert.True(stage switch
            {
                Stage.swipeleft => (false, true, false),
                Stage.swiperight => (false, false, true),
                Stage.end => (false, false, false),
                _ => (true, false, false),
            } == shown, $"{at}: tap, left, right hints {shown}");
        }
    });
}
