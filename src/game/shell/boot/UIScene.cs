/*
 * Gives other code a single static way, Instance, to reach the full-screen screens, and treats
 * them as a group. IsShowing tells whether one of them is up, and HideAll deactivates the objects
 * of those that are. Instance is set in OnCreated, so it cannot be used earlier.
 */
namespace Vembleton.Game.Shell.Boot;

/// <summary>The root of the interface scene, which holds the screens that cover everything else.</summary>
public sealed class UIScene : Component
{
    [Required] public PopupWhatsNew popupWhatsNew = null!;
    [Required] public PopupVembleCastle popupVembleCastle = null!;
    [Required] public PopupNewCharacter popupNewCharacter = null!;
    [Required] public InterstitialAdUI interstitialAdUI = null!;
    [Required] public ChallengesUI challengesUI = null!;

    public static UIScene Instance { get; private set; } = null!;

    public IFullScreenPopup PopupWhatsNew => popupWhatsNew;

    public IFullScreenPopup PopupVembleCastle => popupVembleCastle;

    public IFullScreenPopup PopupNewCharacter => popupNewCharacter;

    public InterstitialAdUI InterstitialAdUI => interstitialAdUI;

    public ChallengesUI ChallengesUI => challengesUI;

    /// <summary>
    /// A screen added to this class has to join both this test and HideAll to count as one of the
    /// group.
    /// </summary>
    public bool IsShowing() =>
        PopupWhatsNew.IsShowing || PopupVembleCastle.IsShowing || PopupNewCharacter.IsShowing
        || InterstitialAdUI.IsShowing || ChallengesUI.IsShowing;

    public void HideAll()
    {
        // The popup properties are typed as IFullScreenPopup while HideIf needs a Component, so
        // the state comes from the property and the object from the field.
        HideIf(PopupWhatsNew.IsShowing, popupWhatsNew);
        HideIf(PopupVembleCastle.IsShowing, popupVembleCastle);
        HideIf(PopupNewCharacter.IsShowing, popupNewCharacter);
        HideIf(InterstitialAdUI.IsShowing, interstitialAdUI);
        HideIf(ChallengesUI.IsShowing, challengesUI);
    }

    protected override void OnCreated()
    {
        // A second root destroys itself and leaves Instance on the first; once the first no longer
        // exists, a new root takes its place.
        if (Instance.Exists() && Instance != this)
        {
            Log.Error("Multiple UIScene's loaded");
            Owner.DestroyNow();
            return;
        }
        Instance = this;
    }

    private static void HideIf(bool showing, Component screen)
    {
        if (showing)
        {
            screen.Owner.SetActive(false);
        }
    }
}
