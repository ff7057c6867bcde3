/*
 * Shows a dialog for the address and posts it as a form to the mailing service. JoinMailingList
 * opens the dialog, and its answer starts SignUp as a routine of this component. Only a request
 * that succeeds marks the player as joined; a failure is logged and shown, and the player can try
 * again.
 */
using TDLibs.TDUtils;

namespace Vembleton.Game.Services.Web;

/// <summary>Asks for an e-mail address and signs it up to the mailing list.</summary>
public sealed class Mailchimp : Component
{
    public void JoinMailingList() => TDUtils.ShowInputDialog(
        Localisation.Get("ML SUBSCRIBE TITLE"), $"{Localisation.Get("ML SUBSCRIBE TEXT")}\n\n{Localisation.Get("PRIVACY STATEMENT")}", "Email",
        TDUtils.KeyboardInputType.EmailAddress, Localisation.Get("ML SUBSCRIBE NOW"), Localisation.Get("ML CANCEL"),
        email => BackgroundTasks.RunOnMainThread(() => StartRoutine(SignUp(email))), null);

    private static IEnumerator<Wait> SignUp(string email)
    {
        var settings = Application.Settings;
        var (account, list) = (settings.MailingAccount, settings.MailingList);
        // Trimming gives one slash before the path whether or not the setting ends in one.
        var url = $"{settings.MailingUrl.TrimEnd('/')}/subscribe/post?u={Uri.EscapeDataString(account)}&id={Uri.EscapeDataString(list)}";
        using var request = WebRequest.PostForm(url,
        [
            new("name", "mc-embedded-subscribe-form"),
            new("EMAIL", email),
            new("FNAME", ""),
            new("LNAME", ""),
            // A trap for robots, which fill in every field.
            new($"b_{account}_{list}", ""),
        ]);
        yield return Wait.For(request);
        if (!request.Succeeded)
        {
            Log.Error(request.Error);
            Dialogs.Notice(Localisation.Get("ML FAILED"));
            yield break;
        }
        GlobalController.instance.SetMailingListJoined();
        GlobalController.ShowAlert("ML SUCCESS", "");
    }
}
