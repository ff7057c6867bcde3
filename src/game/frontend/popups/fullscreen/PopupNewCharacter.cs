namespace Vembleton.Game.Frontend.Popups.Fullscreen;

/// <summary>Gives away a character. Only its app link opens it.</summary>
public sealed class PopupNewCharacter : FullScreenPopup
{
    public const string DataStoreKey = "SeenCandy2021Promo";
    public const string FreeCharacterId = "364";

    private const string Header = "CANDY PROMO HEADER";
    private const string Body = "CANDY PROMO TEXT";

    [Required] public UiButton button = null!;

    protected override string HeaderText => Localisation.Get(Header);

    /// <summary>Brackets mark a highlight. Arabic is stored in reading order and shaped when drawn, so they open and close the same way.</summary>
    protected override string BodyText => Localisation.Get(Body).Replace("[", "<color=yellow>").Replace("]", "</color>");

    protected override SceneObject FirstFocus => button.Owner;

    protected override void MarkSeen() => Datastore.SetBool(DataStoreKey, true);

    protected override void OnEnabled()
    {
        button.OnClickSetup(Accept);
        base.OnEnabled();
    }

    private void Accept()
    {
        Close();
        GameController.instance.OrNull()?.OpenCarouselAtCharacterAndUnlock(FreeCharacterId, true);
    }
}
