/*
 * Checks the coin wallet, character draws, multiplayer slots, support replies and the sharing
 * permission dialogs against a booted game. Each test body goes through Isolated.Run and has to
 * boot with GameHarness before it uses Global, because the controller it reads belongs to that
 * boot. Errors the game is meant to log are announced to Sandbox first, or forgotten at the end.
 */
namespace Vembleton.Tests;

public class GlobalControllerTests
{
    private static GlobalController Global => GlobalController.instance;

    [Fact]
    public void WalletDrawsAndSlots() => Isolated.Run(() =>
    {
        GameHarness.Boot();
        // Both errors are announced before the calls that log them. The negative amount is
        // refused, while the spend of 150 is logged but still goes through.
        Sandbox.ExpectError("negative coins");
        Sandbox.ExpectError("Spending non-100 coins");
        Global.AddCoins(100);
        Global.AddCoins(-5);
        Assert.True(Global.SpendCoins(150));
        // 100 - 150 leaves -50, so spending may overdraw the wallet, and the refused -5 shows in
        // neither the balance nor the earned total.
        Assert.Equal((-50, 100, 150), (Global.Coins, Global.TotalCoinsEarned, Global.TotalCoinsSpent));

        // A beginner never draws a duplicate; the fifth new unlock pushes the history's empty first entry out.
        var prizes = Enumerable.Range(0, 4).Select(_ => Global.UnlockRandomCharacter(true, true, false, false, false).id).ToList();
        Assert.Equal(["019", .. prizes], Global.GetRecentCharacterUnlocks());
        Assert.Equal((5, 5, 0), (Global.GetUnlockedCharacterCount(), Datastore.GetInt("tcc"), Global.duplicateCharacterCount));
        Assert.Contains(Global.UnlockRandomCharacter(false, true, false, requireOldCharacter: true, false).id, prizes);
        Assert.Equal((false, 1), (Global.WasLastUnlockedCharacterNew(), Global.duplicateCharacterCount));

        var locked = CharacterManager.Instance.characterList.First(character => !character.IsUnlockedForMultiplayer()).id;
        Global.SetMultiplayerCharacter(0, prizes[0]);
        Global.SetMultiplayerCharacter(1, locked);
        // Slot 1 was given a locked character and answers "004" instead; slots 5 and -1 are out of
        // range and answer "006" rather than throwing.
        Assert.Equal([prizes[0], "004", "006", "006"], new[] { 0, 1, 5, -1 }.Select(slot => Global.GetMultiplayerCharacter(slot).id));
    });

    [Fact]
    public void SupportRepliesAwardWhatTheyCanAndSurviveAnything() => Isolated.Run(() =>
    {
        GameHarness.Boot();
        (string Reply, bool Restored, int Characters, int Coins)[] cases =
        [
            ("""{"coins":"500"}""", true, 0, 500),
            ("""{"coins":500,"unlock":["006"]}""", false, 0, 0),
            ("""{"unlock":["004","004","nobody",null]}""", true, 3, 0),
            ("""{"tokens":{"006":"0"}}""", false, 0, 0),
            ("""{"tokens":{"006":"0","nobody":"5"}}""", true, 0, 0),
            ("0,+006:15", true, 0, 0),
            ("0,999,+998:15", true, 1, 0),
            ("abc,006", false, 0, 0),
            ("2147483647\r\n50,004", true, 1, int.MaxValue),
        ];
        foreach (var (reply, restored, characters, coins) in cases)
        {
            // The reply stands in both tuples so that a failure names its case. A malformed part
            // refuses the whole reply: the bare number 500 also costs "006" its unlock. Repeated
            // and unknown ids count as awarded, a null does not, which makes 3 of the four
            // entries.
            Assert.Equal((reply, restored, characters, coins),
                (reply, Global.ParseSupportTicketResponse(reply, out var figurines, out var paid), figurines, paid));
        }
        // The first reply already paid 500, so the last one would overflow the wallet if the sum
        // were not capped.
        Assert.Equal(int.MaxValue, Global.Coins);

        // Ids that no character has are still worked through, so that the log shows what the desk granted.
        Assert.Contains("Unlocking character:999", Sandbox.LogLines);
        Assert.Contains("---------------- [Unlock character] No character for productId 999", Sandbox.LogLines);
        Assert.Contains("---------------- [Unlock character] No character for productId nobody", Sandbox.LogLines);
        Assert.Contains("Awarding tokens 15 to character 998", Sandbox.LogLines);
        // Only "0,+006:15" gave this character anything: tokens add up without unlocking it.
        Assert.Equal((false, 15), (Global.GetCharacterById("006")!.unlocked, Global.GetCharacterById("006")!.tokenCount));
        Assert.Equal($"X{int.MaxValue}.2.0.0", new SimpleAES().DecryptString(Global.GenerateEncodedSecretMessage()));

        var random = new Random(1);
        // Only exceptions matter here, so the results are dropped; the fixed seed makes a failing
        // round repeatable.
        for (var round = 0; round < Mutations.Rounds(2000); round++)
        {
            Global.ParseSupportTicketResponse(Mutations.Of(cases[round % cases.Length].Reply, random), out _, out _);
        }
        Sandbox.ForgetErrors();
    });

    [Fact]
    public void SharingAsksExplainsAndThenOffersTheSettings() => Isolated.Run(() =>
    {
        Application.Profile = DeviceProfile.Find("weak")!;
        var game = GameHarness.Boot();
        var shares = 0;
        // The pause after the key matters as much as the one before: without it, the next call
        // could take the dialog just answered for the following one.
        void Answer(Key key)
        {
            game.StepUntil(() => Dialogs.IsOpen);
            game.StepSeconds(0.5f);
            game.Tap(key);
            game.StepSeconds(0.5f);
        }

        Global.CheckSharingPermissions(() => shares++);
        Answer(Key.Escape); // The request.
        Answer(Key.Return); // The rationale.
        Answer(Key.Escape); // The request again, which makes the refusal final.
        Answer(Key.Return); // The offer of the settings.
        Answer(Key.Return); // The switch in the settings.
        // Turning the switch on does not run the waiting callback; the player has to ask again,
        // and then it runs at once.
        Assert.Equal((0, false), (shares, Dialogs.IsOpen));
        Global.CheckSharingPermissions(() => shares++);
        Assert.Equal(1, shares);
    });
}
