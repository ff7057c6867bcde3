/*
 * Checks that finished games do not leave their assemblies loaded. One game is held running in the
 * background while three short ones come and go, and the number of loaded copies must be the same
 * before and after. Two marker files carry the signals between the test and the game beside it.
 */
namespace Vembleton.Tests;

/// <summary>
/// The count covers the whole process, so a test running in parallel would change it.
/// </summary>
[CollectionDefinition(nameof(UnloadTests), DisableParallelization = true)]
public sealed class RunsAlone;

/// <summary>Every test builds its game in a fresh copy of our assemblies; a finished one must be let go, or the suite runs out of memory.</summary>
[Collection(nameof(UnloadTests))]
public sealed class UnloadTests
{
    [Fact]
    public async Task A_finished_game_is_let_go_while_another_still_runs_beside_it()
    {
        using var folder = new TempFolder();
        var (booted, release) = (Path.Combine(folder.Path, "booted"), Path.Combine(folder.Path, "release"));
        var beside = Task.Run(() => Isolated.Run(() =>
        {
            GameHarness.BootReturning();
            File.WriteAllText(booted, "");
            while (!File.Exists(release))
            {
                Thread.Sleep(20);
            }
        }));
        try
        {
            // A neighbour that fails before it has booted never writes the file, so its end also
            // has to stop the wait.
            while (!File.Exists(booted) && !beside.IsCompleted)
            {
                await Task.Delay(20);
            }
            var before = CopiesLeft();
            for (var i = 0; i < 3; i++)
            {
                Isolated.Run(() =>
                {
                    var game = GameHarness.BootReturning();
                    game.Tap(Key.Space);
                    game.StepSeconds(1);
                    // Assertions on our own types, which the assertion library remembers by type.
                    Assert.Equal(Character.CharacterSet.Indoors, Character.CharacterSet.Indoors);
                    Assert.Equal([WorldManager.laneType.stampede], new[] { WorldManager.laneType.stampede });
                });
            }
            Assert.Equal(before, CopiesLeft());
        }
        finally
        {
            // Written even after a failed assertion, as the neighbour would otherwise loop
            // forever; awaiting it then brings out its own failure.
            File.WriteAllText(release, "");
            await beside;
        }
    }

    private static int CopiesLeft()
    {
        // Finalizers can free objects that only a later collection can reclaim, so one pass may
        // not be enough.
        for (var i = 0; i < 4; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        return AppDomain.CurrentDomain.GetAssemblies().Count(assembly => assembly.IsCollectible && assembly.GetName().Name == "Vembleton.Game");
    }
}
