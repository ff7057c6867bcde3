/*
 * Prepares the credits screen whenever it is enabled: it rebuilds button links and focus, picks
 * the TV or the ordinary layout, and writes the version text. The TV layout makes its lasting
 * changes once but moves upperRightRoot on each enable, which OnDisabled undoes.
 */
namespace Vembleton.Game.Frontend;

/// <summary>The credits screen, with the version line.</summary>
public sealed class Credits : Component
{
    private const int BuildNumber = 13967;

    private static readonly Vector3 OutOfSight = new(-100, -100, 100);

    [Required] public TextMesh Version = null!;
    [Required] public TextMesh creditsText = null!;
    [Required] public Button buttonClose = null!;
    [Required] public Button buttonProfile = null!;
    [Required] public Transform profileRoot = null!;
    [Required] public Transform upperRightRoot = null!;

    private bool tvInitialised;
    private Vector3 upperRightLocalPos;

    protected override void OnCreated() => Transform.LocalPosition = Vector3.Zero;

    protected override void OnEnabled()
    {
        // Old links are dropped first, since the layout chosen below may link the buttons anew.
        buttonClose.ClearLinks();
        buttonProfile.ClearLinks();
        buttonClose.TakeFocusWithin(Transform);
        profileRoot.Owner.SetActive(SocialLinks.HasNetwork);
        if (VembleDeviceInfo.IsTVDisplay())
        {
            LayOutForTv();
        }
        else if (SocialLinks.HasNetwork && !GlobalController.instance.IsSharingDisabled)
        {
            buttonProfile.TakeFocusWithin(Transform);
            Button.LinkAcross(buttonClose, buttonProfile);
        }
        if (VembleDeviceInfo.IsDebugBuild())
        {
            GlobalController.instance.adManager.OpenDebug();
        }

        var testId = Metrics.GetFirebaseUserVisibleTestId();
        // A blank test id adds no empty third line.
        Version.Text = $"{CurrentBundleVersion.bundleVersion}\n{BuildNumber}" + (string.IsNullOrWhiteSpace(testId) ? "" : $"\n{testId}");
    }

    protected override void OnDisabled()
    {
        // Until the TV layout has run no position is recorded, and restoring would move the object
        // to the zero vector.
        if (tvInitialised)
        {
            upperRightRoot.LocalPosition = upperRightLocalPos;
        }
    }

    private void LayOutForTv()
    {
        // Done once because scale and offset build on the current values: repeated, a Y scale of 2
        // would become 1.5 and then 1.125.
        if (!tvInitialised)
        {
            tvInitialised = true;
            profileRoot.LocalScale = new Vector3(0.75f * profileRoot.LocalScale.Y);
            creditsText.CharacterSize = 0.065f;
            creditsText.Transform.LocalPosition += Vector3.UnitY * 0.5f;
            // Recorded before Z is changed below, so OnDisabled restores the untouched position.
            upperRightLocalPos = upperRightRoot.LocalPosition;
        }
        upperRightRoot.LocalPosition = upperRightRoot.LocalPosition with { Z = 30 };
        if (VembleDeviceInfo.IsAppleTV())
        {
            buttonClose.SetLocalPosition(OutOfSight);
        }
    }
}
