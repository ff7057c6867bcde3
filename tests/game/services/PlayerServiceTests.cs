/*
 * Exercises the services around play: promo codes and the mailing list over HTTP, support awards,
 * the age gate and reminders. Each test starts a game inside Isolated.Run, then steps frames by
 * hand so that dialogs and requests can advance before it asserts. Promo codes and awards reach
 * the local service as JSON files written under the data folder, and reminders are read back from
 * the file the game saves.
 */
using System.Text.Json.Nodes;
using Vembleton.Game;
using static Vembleton.Tests.RewardRig;

namespace Vembleton.Tests;

public class PlayerServiceTests
{
    [Fact]
    public void PromoCodesAndSignUpsGoOverHttp() => Isolated.Run(() =>
    {
        using var service = TestService.Start();
        File.WriteAllText(Path.Combine(Application.DataFolder, "service", "promo-codes.json"), """{ "HOP & GO": { "coins": 250 } }""");
        var game = GameHarness.Boot();
        // One frame passes between asking and answering so that the dialog is up, and ten more
        // follow for the request before the caller looks at the outcome.
        void Enter(Action ask, string text)
        {
            ask();
            game.Step();
            Dialogs.Answer(accepted: true, text);
            game.Step(10);
        }
        // Checks the title, then answers the alert, so that the next Enter meets its own prompt
        // and not this one.
        void ExpectAlert(string titleKey)
        {
            Assert.Equal(Localisation.Get(titleKey), Dialogs.Current?.Title);
            Dialogs.Answer(accepted: true);
        }

        // The spaces and the ampersand must reach the service unaltered, or the code would not
        // match its entry and no coins would come.
        Enter(Run.ButtonEnterPromoCode, "HOP & GO");
        Assert.Equal(250, Global.Coins);
        Enter(Run.ButtonEnterPromoCode, "NONSENSE");
        ExpectAlert("FAILED");

        // This address answers 200, but not with JSON.
        Application.Settings.PromoUrl = service.Address + "/time?";
        Enter(Run.ButtonEnterPromoCode, "HOP & GO");
        ExpectAlert("FAILED");
        // Still the 250 of the first entry: neither the unknown code nor the unreadable reply paid
        // anything.
        Assert.Equal(250, Global.Coins);

        Enter(Global.mailingList.JoinMailingList, "maud@example.org");
        ExpectAlert("ML SUCCESS");
        Assert.True(Global.HasJoinedMailingList());
    });

    [Fact]
    public void ASupportAwardIsPaidOnce() => Isolated.Run(() =>
    {
        using var service = TestService.Start();
        var game = GameHarness.Boot();
        // The award is filed under the id returned here. With two dollar signs, single braces stay
        // JSON and only doubled ones are filled in.
        var award = $$"""{ "{{Global.CreateSupportTicketId()}}": { "coins": 500, "unlock": ["{{Prizes[0].id}}"] } }""";
        File.WriteAllText(Path.Combine(Application.DataFolder, "service", "ticket-awards.json"), award);
        // The second visit repeats the whole request, so a repeated payment would show as 1000
        // coins instead of 500.
        for (var visit = 0; visit < 2; visit++)
        {
            game.Step();
            Global.CreateSupportTicketId();
            Global.RestoreFromSupportTicket(null, null);
            game.Step(10);
        }
        Assert.Equal((500, true), (Global.Coins, Prizes[0].unlocked));
    });

    [Fact]
    public void TheAgeGateWaitsForABelievableAge() => Isolated.Run(() =>
    {
        var game = GameHarness.Start(scene: "GameSceneBoot");
        game.StepUntil(() => AgeGate.IsShowing);
        game.StepSeconds(1);
        var gate = Scenes.Find<AgeGate>()!;
        // Return on an empty field must not pass the gate. Typing 304 and confirming then only
        // lowers the text to 130, and the stored age stays at -1.
        game.Tap(Key.Return);
        game.Type("304");
        game.Tap(Key.Return);
        Assert.Equal(("130", -1), (gate.ageInput.Text, DataKeys.UserAge));

        // Removing the last digit turns 130 into 13, which the gate accepts and stores.
        game.Tap(Key.Backspace);
        game.Tap(Key.Return);
        game.StepUntil(() => GameController.instance.Exists());
        Assert.Equal(13, DataKeys.UserAge);
    });

    [Fact]
    public void RemindersNeedConsentAndLastOnlyWhileThePlayerIsAway() => Isolated.Run(() =>
    {
        var desktop = new NotingDesktop();
        SystemServices.Desktop = desktop;
        var game = GameHarness.Boot();
        Own(Prizes.Take(3));
        // The player has not yet consented, so pausing must leave nothing scheduled.
        Assert.Empty(PendingAfter(paused: true));
        // Resuming first makes the next pause a fresh one, scheduled after consent.
        Engine.SetPaused(false);

        DeviceNotifications.RequestNotificationPopup();
        game.Step(2);
        game.Tap(Key.Space);
        var pending = PendingAfter(paused: true);
        Assert.Superset(new HashSet<int> { 100, 500, 600 }, pending.ToHashSet());
        // Three ids are required by name; the rest are only counted, so five or six in all will
        // do.
        Assert.InRange(pending.Length, 5, 6);

        // Four hours later exactly one reminder has come due. Resuming must then clear those still
        // waiting.
        Clock.Set(Clock.UtcNow.AddHours(4));
        ((DesktopNotifications)SystemServices.Notifications).DeliverDue();
        Assert.Equal([Localisation.Get("NOTIFICATION 1")], desktop.Messages);
        Assert.Empty(PendingAfter(paused: false));
    });

    /// <summary>
    /// Changes the pause state and returns the ids left on disk. Pending writes are finished first,
    /// or the file could still show the earlier state; a missing file counts as no reminders.
    /// </summary>
    private static int[] PendingAfter(bool paused)
    {
        Engine.SetPaused(paused);
        SystemServices.FinishWriting();
        var path = Path.Combine(Application.DataFolder, "notifications.json");
        return File.Exists(path) ? [.. JsonNode.Parse(File.ReadAllText(path))!.AsArray().Select(entry => (int)entry!["notification"]!["id"]!)] : [];
    }

    /// <summary>
    /// Records the text of each notification, without its title, and reports it as shown; opening
    /// an address or setting the clipboard reports failure.
    /// </summary>
    private sealed class NotingDesktop : IDesktop
    {
        public List<string> Messages { get; } = [];

        public bool Open(Uri address) => false;

        public bool SetClipboard(string text) => false;

        public bool Notify(string title, string message)
        {
            Messages.Add(message);
            return true;
        }
    }
}
