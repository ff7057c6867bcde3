/*
 * Shows the wait for the next free gift and stores the player's answer through DeviceNotifications
 * before hiding. Each refusal is counted, and the count is sent along when the player accepts.
 */
namespace Vembleton.Game.Services;

/// <summary>Asks, after a free gift, whether the player wants reminding of the next.</summary>
public sealed class PopUpNotifications : ModalReceiver
{
    private const string DeclinesKey = "NotificationDeclines";

    [Required] public TextMesh textTime = null!;
    [Required] public TextMesh textRemind = null!;
    [Required] public Button buttonYes = null!;
    [Required] public Button buttonNo = null!;

    public void ButtonYes()
    {
        Metrics.GA_NewDesignEvent("Notifications:Accepted", Datastore.GetInt(DeclinesKey));
        DeviceNotifications.RequestNotificationPermission();
        Hide();
    }

    public void ButtonNo()
    {
        // Leaves the record of a request untouched, which is what lets RequestNotificationPopup
        // show this question again.
        DeviceNotifications.SetSoftEnabled(false);
        // The saturating add stops at the largest int instead of wrapping to a negative count.
        Datastore.SetInt(DeclinesKey, MathEx.AddSaturating(Datastore.GetInt(DeclinesKey), 1));
        Datastore.Save();
        Metrics.GA_NewDesignEvent("Notifications:Declined");
        Hide();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        textTime.Text = FreeGiftTimer.DescribeWait();
        textRemind.Text = Localisation.Get("REMIND");
        buttonYes.TakeFocusWithin(Transform);
    }
}
