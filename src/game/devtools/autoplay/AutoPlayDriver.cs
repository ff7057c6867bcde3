namespace Vembleton.Game.Devtools.Autoplay;

/// <summary>Switches the <see cref="DebugAutoPlayer"/> on, and has it play when a run is under way and work the menus otherwise.</summary>
public sealed class AutoPlayDriver : Component
{
    private const int MostMenuTurns = 6;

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
        for (var menuTurns = 1; ; menuTurns++)
        {
            yield return Wait.For(StartRoutine(player.GameLoaded()));
            if (IsRunUnderWay)
            {
                player.CarouselWalk.StartedPlaying();
                yield return Wait.For(StartRoutine(player.PlayGame()));
                menuTurns = 0;
                continue;
            }
            yield return Wait.For(StartRoutine(player.UseMenus()));
            if ((player.m_CurrentContext is null || menuTurns > MostMenuTurns) && GameController.instance.Exists() && !IsRunUnderWay)
            {
                // A screen with no context of its own, or a locked character that cannot be chosen, is left by starting over.
                menuTurns = 0;
                player.CarouselWalk.StartedPlaying();
                GameController.instance.RestartGame(true, false);
            }
            yield return Wait.Seconds(player.FingerSpeed * 2);
        }
    }
}
