/*
 * Creates support tickets, mails them and collects what the support desk awards on them. Ticket
 * ids wait in the datastore as one comma-separated string, which CreateSupportTicketId and
 * AppendSupportCode extend. RestoreFromSupportTicket starts a routine that sends the whole list to
 * the service, hands the reply to ParseSupportTicketResponse and, after an award, requests a save
 * and clears the list. Replies come as JSON or as older plain lines, and both end in Apply, which
 * gives out coins, characters and tokens.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using TDLibs.TDUtils;

namespace Vembleton.Game.Shell.Global;

public sealed partial class GlobalController
{
    private const string TicketIdsKey = "SupportTicketIDs";
    private const string TicketTickerKey = "SupportCheckTicker";
    private const string TicketCheckCountKey = "SupportCheckCount";
    private const int PaidPurchaseType = 3;

    /// <summary>The ticket id of the support popup's latest opening.</summary>
    public string TickedId { get; set; } = "";

    /// <summary>
    /// Accepts 1 to 100 letters, digits or hyphens. A comma is refused, which matters because
    /// commas separate the stored ids.
    /// </summary>
    public static bool IsValidSupportCode(string? code) =>
        code is { Length: > 0 and <= 100 } && code.All(letter => char.IsLetterOrDigit(letter) || letter == '-');

    /// <summary>
    /// Encodes the UTF-16 bytes, so a decoder must expect two bytes for a plain letter: "A" becomes
    /// "QQA=", not "QQ==".
    /// </summary>
    public static string ToBase64String(string str) => Convert.ToBase64String(Encoding.Unicode.GetBytes(str));

    public string CreateSupportTicketId()
    {
        // A file time is far too large for an int; unchecked keeps its low 32 bits as the seed
        // where a checked cast would throw.
        var random = new Random(unchecked((int)Clock.UtcNow.AddDays(4733).ToFileTimeUtc()));
        // Three groups of five characters joined by hyphens make an id of 17 characters.
        TickedId = string.Join('-', Enumerable.Range(0, 3).Select(_ => random.GetString(PlayerGuidUtils.Alphabet, 5)));
        AddSupportTicketToPlayerPrefs();
        return TickedId;
    }

    public void AddSupportTicketToPlayerPrefs()
    {
        Log.Info($"AddSupportTicketToPlayerPrefs:{TickedId}");
        if (TickedId == "")
        {
            Log.Warning("AddSupportTicketToPlayerPrefs called before a ticketId was created");
            return;
        }
        AppendSupportCode(TickedId);
    }

    public void AppendSupportCode(string tickedId)
    {
        var stored = Datastore.GetString(TicketIdsKey);
        // The first id is stored bare and later ones follow a comma: "A", then "A,B". The order
        // matters, because RetrieveSupportTicketFromServer recognises its own tickets as the start
        // of this string.
        Datastore.SetString(TicketIdsKey, stored == "" ? tickedId : $"{stored},{tickedId}");
        Datastore.SetInt(TicketTickerKey, 1);
        Datastore.SetInt(TicketCheckCountKey, 0);
        Datastore.Save();
    }

    /// <summary>
    /// Leaves the given id as the whole list. An empty one leaves no tickets, which
    /// RetrieveSupportTicketFromServer answers with "No Tickets".
    /// </summary>
    public void ClearAllTicketsFromPlayerPrefs(string exceptTicketId)
    {
        Datastore.SetString(TicketIdsKey, exceptTicketId);
        Datastore.DeleteKey(TicketTickerKey);
        Datastore.DeleteKey(TicketCheckCountKey);
        Datastore.Save();
    }

    /// <summary>Tickets are checked only when the support popup opens, so there is nothing to do each day.</summary>
    public void DailyCheckRestoreSupportTickets() { }

    /// <summary>Asks the support service for awards on any open ticket. Success gets the characters and the coins restored.</summary>
    public void RestoreFromSupportTicket(Action<int, int>? onSuccess, Action<string>? onFailure) =>
        StartRoutine(RetrieveSupportTicketFromServer(onSuccess, onFailure));

    /// <summary>
    /// Does more than parse: the award is applied to the player on the way, so the same response
    /// must not be passed twice. False means that nothing was awarded, and both counts are then 0;
    /// a negative coin figure is also reported as 0.
    /// </summary>
    public bool ParseSupportTicketResponse(string response, out int numFigurinesRestored, out int numCoinsRestored)
    {
        var award = response.StartsWith('{') ? ParseSupportTicketJsonResponse(response) : LegacySupportTicketResponseHandler(response);
        (numFigurinesRestored, numCoinsRestored) = (award?.Unlocks.Count ?? 0, Math.Max(award?.Coins ?? 0, 0));
        return award is not null;
    }

    public void SupportTicketRestoreSucceeded() => SoundEmitter.instance.OrNull()?.playClip(SoundEmitter.instance.sound_restoreSuccess, 1);

    public void EmailNewSupportTicket()
    {
        if (TickedId == "")
        {
            Log.Warning("EmailNewSupportTicket called before a ticketId was created");
            return;
        }
        Metrics.GA_RefreshRemoteConfig();
        var testId = Metrics.GetFirebaseUserVisibleTestId();
        var rule = new string('-', 58);
        var body = $"{rule}\nThis is your Ticket ID. Do not remove this.\nTICKET ID: {TickedId}\n"
            + $"Operating System:{Device.OperatingSystem} App version:{CurrentBundleVersion.bundleVersion}"
            + $" Device:{VembleDeviceInfo.DeviceModel}\n"
            + (string.IsNullOrWhiteSpace(testId) ? "" : $"{testId}\n")
            + $"[{GenerateEncodedSecretMessage()}]\n\nPlease describe your issue below:\n{rule}\n\n";
        if (Application.IsEditor)
        {
            Log.Info(body);
        }
        TDUtils.OpenEmailComposer(Application.Settings.SupportEmail, $"Vembleton Support Ticket: {TickedId}", body);
    }

    /// <summary>The account's key facts, encrypted for the support desk; empty if the configured key is unusable.</summary>
    public string GenerateEncodedSecretMessage()
    {
        var purchased = Roster.characterList.Count(character => character.IsPurchased());
        var paid = Roster.characterList.Count(character => character.purchasedWithType == PaidPurchaseType);
        var mark = DataKeys.IsReallyPremiumPlayer ? 'P' : 'X';
        var line = FormattableString.Invariant($"{mark}{Coins}.{GetUnlockedCharacterCount()}.{purchased}.{paid}");
        try
        {
            return new SimpleAES().EncryptToString(line);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or CryptographicException)
        {
            return "";
        }
    }

    private IEnumerator<Wait> RetrieveSupportTicketFromServer(Action<int, int>? onSuccess, Action<string>? onFailure)
    {
        // Kept from before the wait, so that the list can be compared with it when the reply
        // arrives. If "A" was sent and the list has grown to "A,B" meanwhile, it still starts with
        // "A" and the reply is used.
        var tickets = Datastore.GetString(TicketIdsKey);
        if (tickets == "")
        {
            onFailure?.Invoke("No Tickets");
            yield break;
        }
        var url = $"{Application.Settings.SupportUrl}/vemblesupport/fetch_tickets.php?guids={tickets}";
        Log.Info(url);
        var request = WebRequest.Get(url);
        yield return Wait.For(request);

        if (!request.Succeeded)
        {
            // The stored tickets stay as they are after a failed request, so a later call asks for
            // them again.
            onFailure?.Invoke(request.Error);
        }
        else if (request.Text is "FAIL" or "FAIL4" || !Datastore.GetString(TicketIdsKey).StartsWith(tickets, StringComparison.Ordinal))
        {
            // Nothing was awarded, or an overlapping request has already settled these tickets.
            onSuccess?.Invoke(0, 0);
        }
        else if (ParseSupportTicketResponse(request.Text, out var figurines, out var coins))
        {
            RequestSave();
            // The latest ticket of the support popup stays on the list and is asked about again
            // next time; with no such ticket the list ends up empty.
            ClearAllTicketsFromPlayerPrefs(TickedId);
            SupportTicketRestoreSucceeded();
            onSuccess?.Invoke(figurines, coins);
        }
        else
        {
            onFailure?.Invoke("");
        }
    }

    /// <summary>Answers the award that was applied, if any.</summary>
    private SupportAward? ParseSupportTicketJsonResponse(string response)
    {
        try
        {
            var award = SupportAward.FromJson(response);
            // Apply runs inside the try, so an InvalidOperationException raised while awarding is
            // also answered with null, after any steps already carried out.
            return Apply(award, logSteps: false) ? award : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Log.Error("[SUPPORT] Failed to parse response");
            Log.Error(exception.Message);
            return null;
        }
    }

    private SupportAward? LegacySupportTicketResponseHandler(string response)
    {
        var award = SupportAward.FromLines(response);
        if (award.Premium)
        {
            DataKeys.IsReallyPremiumPlayer = true;
            GetCharacterById(DefaultCharacterId)!.purchased = true;
        }
        if (!Apply(award, logSteps: true))
        {
            Log.Error($"Failed tickets, nothing to do! {response}");
            return null;
        }
        Log.Info("Response restored");
        return award;
    }

    /// <summary>
    /// Every id goes through the unlock, even one that no character has: the unlock logs it, and the desk's count of figurines
    /// is what the player is told. The token store ignores an id it does not know.
    /// </summary>
    private bool Apply(SupportAward award, bool logSteps)
    {
        // A negative figure is raised to 0, so an award cannot take coins away from the player.
        AddCoins(Math.Max(award.Coins, 0), coinDoublerWasUsed: false, "Gift", "GiftSupportTicket", "support_ticket_gift");
        foreach (var id in award.Unlocks)
        {
            Step($"Unlocking character:{id}");
            _UnlockCharacter(id);
        }
        foreach (var (id, count) in award.Tokens)
        {
            Step($"Awarding tokens {count} to character {id}");
            TokensController.instance.AddTokensToCharacterId(id, count);
        }
        // True if the award held anything to give. A character that the player already owns counts
        // too, because the lists are measured and not the changes.
        return award.Coins > 0 || award.Unlocks.Count > 0 || award.Tokens.Count > 0;

        void Step(string line)
        {
            if (logSteps)
            {
                Log.Info(line);
            }
        }
    }
}
