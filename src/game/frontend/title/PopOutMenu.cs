namespace Vembleton.Game.Frontend;

/// <summary>The column of extra buttons that opens above the title's menu button.</summary>
public sealed class PopOutMenu : Component
{
    public Button[] listButton = [];
    public float buttonDistance = 2;
    [Required] public Button buttonPopOutMenu = null!;
    [Required] public SceneObject groupPopOutMenu = null!;

    private static StartOfGame TitleScreen => GameController.instance.startOfGame;

    public int GetButtonActiveCount() => listButton.Count(entry => entry.Owner.ActiveSelf);

    public void SetUp() => buttonPopOutMenu.Owner.SetActive(GetButtonActiveCount() > 0 && GlobalController.instance.hasPlayedBefore);

    /// <summary>True while the menu is open, whatever the name suggests.</summary>
    public bool isHidden() => groupPopOutMenu.ActiveSelf;

    public void Show()
    {
        var entries = Array.FindAll(listButton, entry => entry.Owner.ActiveSelf);
        var below = buttonPopOutMenu;
        foreach (var entry in entries)
        {
            entry.controllerLeft = TitleScreen.buttonPlay;
            Button.LinkUpwards(below, entry);
            below = entry;
        }
        AlignButtons();
        entries.FirstOrDefault()?.TakeFocusWithin(TitleScreen.Transform);
        buttonPopOutMenu.Owner.SetActive(entries.Length > 0);
        groupPopOutMenu.SetActive(true);
        buttonPopOutMenu.SetToggle(true);
        buttonPopOutMenu.androidBackButton = true;
    }

    public void Hide()
    {
        groupPopOutMenu.SetActive(false);
        buttonPopOutMenu.SetToggle(false);
        buttonPopOutMenu.androidBackButton = false;
        // The entries are out of sight but still active in themselves, so the link and the focus must not stay with them.
        buttonPopOutMenu.controllerUp = null;
        buttonPopOutMenu.TakeFocusWithin(TitleScreen.Transform);
    }

    /// <summary>Signing in swaps entries under an open menu, the focused one among them.</summary>
    public void EntriesChanged()
    {
        if (isHidden())
        {
            Show();
        }
    }

    public void AlignButtons()
    {
        var placed = 0;
        foreach (var entry in listButton)
        {
            if (entry.Owner.ActiveSelf)
            {
                entry.SetLocalPosition(new Vector3(0, ++placed * buttonDistance, 0));
            }
        }
    }

    protected override void OnFrame()
    {
        if (groupPopOutMenu.ActiveSelf)
        {
            AlignButtons();
        }
    }
}
