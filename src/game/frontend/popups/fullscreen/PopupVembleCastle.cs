/*
 * Supplies the castle notice's texts and first focus to FullScreenPopup, which handles the
 * opening, the slide and the closing. ButtonClose ends in the base Close, which calls MarkSeen
 * here unless the popup was shown for debugging.
 */
namespace Vembleton.Game.Frontend.Popups.Fullscreen;

/// <summary>Tells of the castle mode. Only the debug tools open it.</summary>
public sealed class PopupVembleCastle : FullScreenPopup
{
    public const string DataStoreKey = "SeenCastlePromo";

    [Required] public SceneObject buttonClose = null!;
    [Names("texts")] public string headerLoc = "CASTLE PROMO TITLE";
    [Names("texts")] public string textLocIOS = "CASTLE UPSELL IOS";
    [Names("texts")] public string textLocAndroid = "CASTLE UPSELL ANDROID";

    protected override string HeaderText => Localisation.Get(headerLoc);

    /// <summary>
    /// iPhone and tvOS share one text, and every other platform gets the Android one.
    /// </summary>
    protected override string BodyText =>
        Localisation.Get(GlobalController.platform is RuntimePlatform.iPhone or RuntimePlatform.tvOS ? textLocIOS : textLocAndroid);

    protected override SceneObject FirstFocus => buttonClose;

    public void ButtonClose()
    {
        Log.Info("Button close");
        Close();
    }

    protected override void MarkSeen() => Datastore.SetBool(DataStoreKey, true);
}
