namespace Vembleton.Game.Run.Avatar.Reactions;

/// <summary>
/// Keeps what a power hangs on the interface to the run itself: the objects stay hidden on the title and its menus, come in
/// when the run starts and go when the avatar dies, so that the end screen, the next title and the carousel are as before.
/// </summary>
public sealed class ShowInPlay : Component
{
    public SceneObject[] objects = [];

    public void DoKill()
    {
        Show(false);
        Enabled = false;
    }

    protected override void OnFirstFrame() => Show(false);

    protected override void OnFrame()
    {
        if (GameController.instance.isGameStarted)
        {
            Show(true);
            Enabled = false;
        }
    }

    private void Show(bool shown)
    {
        foreach (var shownObject in objects)
        {
            shownObject.OrNull()?.SetActive(shown);
        }
    }
}
