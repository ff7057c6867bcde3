/*
 * Creates a ticket and asks for earlier grants each time the popup is enabled, then fills in the
 * texts and picks the button to focus. The restore call gets two callbacks: OnRestored reports
 * what came back and clears the stored tickets, and OnFailure shows the reason if there is one.
 * Both are static and use none of the popup's own fields, so they do not depend on it still being
 * open.
 */
namespace Vembleton.Game.Frontend.Popups;

/// <summary>Shows a fresh support ticket, and collects whatever support has granted on earlier ones.</summary>
public sealed class PopUpSupport : ModalReceiver
{
    private static readonly Vector3 OpenTicketPosition = new(0, -3, -0.5f);

    /// <summary>
    /// Static because the static OnRestored reads it; each enabling replaces it.
    /// </summary>
    private static string currentTicket = "";

    [Required] public Button buttonClose = null!;
    [Required] public Button buttonOpenTicket = null!;
    [Required] public TextMesh textSupport = null!;
    [Required] public TextMesh textTicketId = null!;
    [Required] public TextMesh textButtonOpenTicket = null!;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        var global = GlobalController.instance;
        currentTicket = global.CreateSupportTicketId();
        global.RestoreFromSupportTicket(OnRestored, OnFailure);

        textSupport.Text = $"{Localisation.Get("NEED SUPPORT")}\n\n{Localisation.Get("MAIL SUPPORT")}";
        // TrimStart drops the leading line break when no support address is set, so the ticket id
        // moves up to the first line.
        textTicketId.Text = $"{Application.Settings.SupportEmail}\n{global.TickedId}".TrimStart();
        textButtonOpenTicket.Text = Localisation.Get("EMAIL SUPPORT");

        var canMail = !VembleDeviceInfo.IsTVDisplay();
        buttonOpenTicket.SetLocalPosition(OpenTicketPosition);
        buttonOpenTicket.Owner.SetActive(canMail);
        (canMail ? buttonOpenTicket : buttonClose).TakeFocusWithin(Transform);
    }

    private static void OnRestored(int figurinesRestored, int coinsRestored)
    {
        // With 50 coins and 0 figurines the coins text is used. With 0 and 0 the message is null,
        // so no alert appears and the stored tickets are kept.
        var message = (coinsRestored, figurinesRestored) switch
        {
            ( > 0, > 0) => Texts.Fill("XXX COINS YYY FIGURINES", coinsRestored, figurinesRestored),
            ( > 0, _) => Texts.Fill("XXX COINS RESTORED", coinsRestored),
            (_, > 0) => Texts.Fill("XXX FIGURINES RESTORED", figurinesRestored),
            _ => null,
        };
        if (message is not null)
        {
            GlobalController.ShowRawAlert(message, "");
            GlobalController.instance.ClearAllTicketsFromPlayerPrefs(currentTicket);
        }
    }

    private static void OnFailure(string reason)
    {
        if (!string.IsNullOrEmpty(reason))
        {
            GlobalController.ShowRawAlert(reason, "");
        }
    }
}
