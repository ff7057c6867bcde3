/*
 * Fills one reused panel from a request and sends the answers of its buttons and field to Dialogs.
 * Dialogs makes the panel modal and active before it calls Show, which sets the texts, lays out
 * the canvas and then picks the selection. The listeners are added once and answer whichever
 * dialog is current.
 */
namespace Vembleton.Platform.Ui;

/// <summary>The panel that shows the current dialog, as tall as what it holds.</summary>
public sealed class DialogView : Component
{
    [Required] public UiText title = null!;
    [Required] public UiText message = null!;
    [Required] public UiTextField field = null!;
    [Required] public ScreenKeyboard keyboard = null!;
    [Required] public UiButton accept = null!;
    [Required] public UiButton reject = null!;
    public float tallestMessage = 380;
    public float tallestMessageOverField = 110;

    public void Show(DialogRequest request)
    {
        var asks = request.Placeholder is not null;
        Fill(title, request.Title, tallestMessageOverField);
        Fill(message, request.Message, asks ? tallestMessageOverField : tallestMessage);
        field.Owner.SetActive(asks);
        keyboard.Owner.SetActive(asks);
        (field.digitsOnly, field.Text) = (request.DigitsOnly, "");
        field.placeholder?.Text = request.Placeholder ?? "";
        reject.Owner.SetActive(request.Reject is not null);
        // A lone accept button answers cancel too, since no reject button is there to do it.
        accept.answersCancel = request.Reject is null;
        accept.GetInChildren<UiText>()?.Text = request.Accept;
        reject.GetInChildren<UiText>()?.Text = request.Reject ?? "";
        Require<Canvas>().LayOut();
        UiEvents.Select(asks ? field.Owner : accept.Owner);
    }

    protected override void OnCreated()
    {
        accept.onClick.AddListener(() => Dialogs.Answer(true, field.Text));
        reject.onClick.AddListener(() => Dialogs.Answer(false));
        field.Submitted += text => Dialogs.Answer(true, text);
    }

    private static void Fill(UiText label, string text, float tallest)
    {
        label.Owner.SetActive(text.Length > 0);
        label.Text = text;
        // Measured at the tallest height, not at the one the last dialog left, then shrunk to fit:
        // with a limit of 380 and font size 20, a drawn height of 100 gives 110, and 375 gives
        // 380.
        label.Rect.SetHeight(tallest);
        label.Rect.SetHeight(MathF.Min(tallest, label.DrawnSize.Y + label.FontSize / 2f));
    }
}
