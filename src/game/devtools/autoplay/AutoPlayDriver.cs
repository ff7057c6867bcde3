namespace Vembleton.Game;

/// <summary>Switches the <see cref="DebugAutoPlayer"/> on, and has it play when a run is under way and work the menus otherwise.</summary>
public sealed class AutoPlayDriver : Component
{
    [Required] public DebugAutoPlayer player = null!;

    private static bool IsRunUnderWay =>
        GameController.instance.Exists() && GameController.instance.isGameStarted && !GameController.instance.IsGameOver();

    protected override void OnFirstFrame()
    {
        player.Owner.SetActive(true);
        player.OnSceneLoaded(Scenes.Active);
        StartRoutine(Drive());
    }

    protected override void OnFrame() => player.UpdateCurrentContext();

    private IEnumerator<Wait> Drive()
    {
        while (true)
        {
            yield return Wait.For(StartRoutine(player.GameLoaded()));
            if (IsRunUnderWay)
            {
                player.CarouselWalk.StartedPlaying();
                yield return Wait.For(StartRoutine(player.PlayGame()));
                continue;
            }
            yield return Wait.For(StartRoutine(player.UseMenus()));
            if (player.m_CurrentContext is null && GameController.instance.Exists() && !IsRunUnderWay)
            {
                // A screen with no context of its own is left by starting over.
                GameController.instance.RestartGame(true, false);
            }
            yield return Wait.Seconds(player.FingerSpeed * 2);
        }
    }
}
