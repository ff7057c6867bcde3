/*
 * Takes its text and version from the remote configuration. HasContent decides whether it can open
 * at all, and NeedToShow whether it should open unasked. Closing stores the version, so it does
 * not ask again until the configuration carries a higher one.
 */
namespace Vembleton.Game.Frontend.Popups.Fullscreen;

/// <summary>What is new in this version, as the remote configuration tells it, for players who have been around a while.</summary>
public sealed class PopupWhatsNew : FullScreenPopup
{
    public const int DisableVersionsAtOrBelow = 49;
    public const string DataStoreKey = "SeenUpgradeInfo";

    private const int FewestLifetimePlays = 10;

    [Required] public SceneObject buttonClose = null!;

    protected override string HeaderText => VembleSettings.Config.HasWhatsNewHeader(Localisation.currentLanguage)
        ? VembleSettings.Config.GetWhatsNewHeader(Localisation.currentLanguage)
        : Localisation.Get("WHATS NEW HEADER");

    protected override string BodyText => VembleSettings.Config.GetWhatsNewText(Localisation.currentLanguage);

    protected override SceneObject FirstFocus => buttonClose;

    public override bool HasContent() =>
        VembleSettings.Config is { whatsNewEnabled: true, whatsNewVersion: > DisableVersionsAtOrBelow } config
        && config.HasWhatsNewText(Localisation.currentLanguage);

    /// <summary>
    /// The default of 49 matches the limit in HasContent, so with nothing stored version 50
    /// qualifies. Once 50 is stored, 50 &lt; 50 is false. A missing character manager or current
    /// character also gives false.
    /// </summary>
    public override bool NeedToShow() =>
        HasContent()
        && Datastore.GetInt(DataStoreKey, DisableVersionsAtOrBelow) < VembleSettings.Config.whatsNewVersion
        && CharacterManager.Instance.OrNull()?.IsLifetimePlayCountAtLeast(FewestLifetimePlays) == true
        && GlobalController.instance.OrNull()?.currentCharacter is { plays: > 1 };

    public void ButtonClose() => Close();

    protected override void MarkSeen() => Datastore.SetInt(DataStoreKey, VembleSettings.Config.whatsNewVersion);
}
