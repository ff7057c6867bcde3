/*
 * Plays the reward loop through its real screens: a gift pays coins, coins buy a roll of the prize
 * machine, and duplicates lead to re-rolls by coins or video. Each test runs inside Isolated.Run
 * and boots a game there, then drives it with keys, pad buttons, clicks or direct calls. The state
 * it checks sits in shared objects reached through Run, Global and DataKeys, so a boot has to come
 * before they are used. Most of the odds are fixed by hand: Own leaves a chosen few prizes locked,
 * and hiding the last one makes a roll a duplicate.
 */
using System.Globalization;
using Vembleton.Game;
using static Vembleton.Tests.RewardRig;

namespace Vembleton.Tests;

public class RewardTests
{
    [Fact]
    public void AGiftBuysACharacterThatIsChosenPlayedAndKept()
    {
        // The folder outlives the first isolated run, so the second can boot from what the first
        // left on disk.
        using var folder = new TempFolder();
        var path = folder.Path;
        var outcome = Isolated.Run(() =>
        {
            // Set before the boot, so that this game and the later one look for their profile in
            // the same place.
            Application.DataFolder = path;
            var game = GameHarness.Boot();
            game.DieAndAskForGift();
            game.Tap(Key.Space);
            // Escape is pressed while the gift is opening, and again during the roll below; the
            // check on IsQuitRequested proves that neither press leaves the game.
            game.Tap(Key.Escape);
            game.UntilShown(Run.getGift.buttonDone);
            Assert.InRange(Global.Coins, 100, 120);
            // A few seconds of the first three-minute wait have already gone, so the remainder,
            // 2.9 minutes or so, is rounded up before comparing.
            Assert.Equal(3, Math.Ceiling(FreeGiftTimer.GetTimeToNextSpin().TotalMinutes));
            game.ClickOn(Run.getGift.buttonDone);

            Run.ButtonPrize();
            game.Step(2);
            game.Tap(Key.Space);
            game.Tap(Key.Escape);
            game.UntilShown(Run.prizeMachine.PlayButtonPre);
            Assert.False(Application.IsQuitRequested);
            var won = Run.prizeMachine.unlockedCharacter!;
            Assert.True(won.unlocked && Run.prizeMachine.newCharacter);
            // A roll costs 100, so a gift of 100 to 120 leaves 0 to 20 coins, too few for a second
            // one.
            Assert.True(Run.prizeMachine.PrizeButtonPost.invalid);
            game.ClickOn(Run.prizeMachine.CloseButton);

            Run.ButtonPlayAgain();
            game.StepSeconds(4);
            Run.OpenCarouselAtCharacter(won.id);
            game.StepSeconds(1);
            Assert.Equal(won.GetCharacterName(), Run.characterSelectionUI.textCharacterName.Text);
            game.Tap(Key.Space);
            game.StepSeconds(4);
            Assert.Same(won, Run.playerController.playerCharacter);
            // Character and coins are joined into one string because only a plain value is carried
            // over to be compared with the second game.
            var kept = $"{won.id} {Global.Coins}";
            Engine.Stop();
            return kept;
        });
        Isolated.Run(() =>
        {
            Application.DataFolder = path;
            GameHarness.Boot();
            Assert.Equal(outcome, $"{Global.currentCharacter.id} {Global.Coins}");
            Assert.True(FreeGiftTimer.GetLastSpinDateTime() > DateTime.MinValue);
        });
    }

    [Fact]
    public void APadAloneOpensTheGiftAndSeesADuplicateThroughItsVideo() => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        // Only the first prize stays locked, which leaves the test in control of whether a new
        // character can be won.
        Own(Prizes.Skip(1));
        game.DieAndAskForGift();
        game.Tap(PadButton.South);
        game.UntilShown(Run.getGift.buttonDone);
        game.Tap(PadButton.South);
        game.StepUntil(() => !Run.getGift.IsRunning);

        var machine = Run.prizeMachine;
        Global.AddCoins(100);
        Run.ButtonPrize();
        game.Step(2);
        // Hidden after the gift is done and before the roll starts: the one character still to be
        // won is out of reach, so the roll has to end in a duplicate.
        Prizes[0].hidden = true;
        game.Tap(PadButton.South);
        game.UntilShown(machine.ContinueButtonPostDuplicate);
        game.Tap(PadButton.South);
        game.StepSeconds(1);
        game.Tap(PadButton.South);
        game.AwaitAd();
        // Backing out of the video early earns nothing: the count stays at 0 and the offer to try
        // again is still there.
        game.Tap(PadButton.East);
        game.StepSeconds(1);
        Assert.True(machine.buttonTryAgainAds.IsRunning && machine.GetReRollCount() == 0);

        game.Tap(PadButton.South);
        // This time the video's full length passes before the button is pressed, and the re-roll
        // is granted.
        game.StepSeconds(game.AwaitAd().seconds);
        game.Tap(PadButton.South);
        game.Step(2);
        Assert.Equal(1, machine.GetReRollCount());
    });

    [Fact]
    public void ReRollsEndAfterTwoAndTheNextRollCostsWhatItShows() => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        Own(Prizes.Skip(1));
        Global.AddCoins(350);
        var machine = Run.prizeMachine;
        machine.PrizeMachineSpeed = 2;
        // With no chance at all of a new character, every re-roll is a duplicate.
        var last = Prizes[0];
        last.hidden = true;
        Run.ButtonPrize();
        machine.ButtonRollPrize();
        game.UntilShown(machine.ContinueButtonPostDuplicate);
        game.Tap(Key.Space);
        game.StepSeconds(1);
        // The first roll took 100 of the 350 coins, leaving 250; the re-roll shows 200 and takes
        // just that, which leaves 50.
        Assert.Equal("200", machine.textTryAgainCoins.Text);
        game.ClickOn(machine.buttonTryAgainCoins);
        Assert.Equal(50, Global.Coins);

        game.UntilShown(machine.ContinueButtonPostDuplicate);
        game.Tap(Key.Space);
        game.StepSeconds(1);
        Assert.True(machine.buttonTryAgainCoins.invalid);
        game.ClickOn(machine.buttonTryAgainAds);
        // Clicking the ad's own button counts as well, with no wait for its length. The count of 1
        // afterwards also shows that the re-roll paid in coins is not among those counted.
        game.ClickOn(game.AwaitAd().button);
        game.StepSeconds(1);
        Assert.Equal(1, machine.GetReRollCount());

        game.ClickOn(machine.buttonTryAgainAds);
        var ad = game.AwaitAd();
        game.StepSeconds(ad.seconds);
        game.Tap(Key.Space);
        last.hidden = false;
        // With two video re-rolls spent, the machine ends on its ordinary button instead of
        // offering another try. The 50 coins left do not cover a roll at 100, so the click must
        // change nothing.
        game.UntilShown(machine.PrizeButtonPost);
        Assert.True(machine.PrizeButtonPost.invalid);
        game.ClickOn(machine.PrizeButtonPost);
        Assert.Equal(50, Global.Coins);
    });

    /// <summary>
    /// From a fresh profile to the whole collection, one paid roll after another: each prize character comes once as new, the
    /// chance of a re-roll winning steps down as the authored counts are passed, and at the end the machine will not take coins.
    /// </summary>
    [Fact]
    public void TheMachineGivesEveryPrizeOnceStepsItsChancesDownAndThenRefusesToRoll() => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        var machine = Run.prizeMachine;
        var prizes = Prizes;
        // The loop notes a chance for 0 up to one less than the number of prizes, as it stops once
        // all are won. To see the last step, at 123 owned, there must be at least 124 prizes.
        Assert.True(prizes.Length > 123, $"only {prizes.Length} prizes, too few to reach the lowest chance");
        Global.AddCoins(1_000_000);
        Run.ButtonPrize();
        var news = new List<string>();
        var chanceAt = new SortedDictionary<int, float>();
        // The cap on rolls keeps a machine that stops giving new characters from looping forever;
        // the check after the loop then fails.
        for (var roll = 0; roll < 20_000 && Global.AreThereCharactersLeftToWin(); roll++)
        {
            // Read before the roll, since a win raises the count and the chance belongs to the
            // count the roll started from. Duplicates repeat a count, and TryAdd keeps its first
            // entry.
            var won = CharacterManager.Instance.GetTotalUnlockedFromPrizeMachine();
            chanceAt.TryAdd(won, PrizeMachine.GetChanceToWinFromCharactersUnlocked(won));
            if (machine.RollPrize())
            {
                news.Add(machine.unlockedCharacter!.id);
            }
            game.Step();
        }

        Assert.False(Global.AreThereCharactersLeftToWin());
        // Both lists are sorted, so order does not matter, but an id won twice or missed makes
        // them differ.
        Assert.Equal(prizes.Select(c => c.id).Order(), news.Order());
        // A count is a step when its chance differs from that of the count before: 67 is listed
        // because the chances at 66 and 67 are unlike. The first count has none before it and is
        // passed over.
        int[] steps = [.. chanceAt.Keys.Where(n => chanceAt.ContainsKey(n - 1) && chanceAt[n] != chanceAt[n - 1])];
        Assert.Equal([67, 84, 98, 107, 116, 123], steps);
        Assert.Equal((0.7f, 0.1f), (chanceAt.First().Value, chanceAt.Last().Value));

        // The rolls were made by direct calls, so the button is brought up to date before it is
        // read.
        machine.CheckForEnoughMoneyAndUpdateButtonText();
        Assert.True(machine.PrizeButtonPre.invalid);
    });

    [Fact]
    public void PityForcesANewCharacterAndAQuestGiftNamesOne() => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        // Two prizes stay locked: the forced roll takes one, and the quest gift is left with
        // exactly one to name. Single below throws if that does not hold.
        Own(Prizes.Skip(2));
        Global.AddCoins(100);
        DataKeys.LeverAttemptPointsWithoutUnlock = 31;
        Run.ButtonPrize();
        Assert.True(Run.prizeMachine.RollPrize());
        // A win puts the points back to zero, so the next forced win has to be earned afresh.
        Assert.Equal(0, DataKeys.LeverAttemptPointsWithoutUnlock);
        Run.prizeMachine.Owner.SetActive(false);

        var last = Prizes.Single(c => !c.unlocked);
        Run.GiveFreeGift(GiftBoxSource.DailyQuest);
        Run.getGift.OpenGift();
        game.UntilShown(Run.getGift.playCharacterButton);
        Assert.True(last.unlocked);
        Assert.Equal(last.GetCharacterName(), Run.getGift.textCharacterName.Text);
    });

    [Fact]
    public void TheFreeGiftWaitGrowsAndCannotBeCheated() => Isolated.Run(() =>
    {
        // Written before the boot, as a damaged or forged save would be. The number is beyond the
        // ticks a DateTime can hold, and it must count as no wait at all rather than fail or lock
        // the gift.
        Preferences.SetString("LastFreeSpinDate", long.MaxValue.ToString(CultureInfo.InvariantCulture));
        GameHarness.Boot();
        Assert.Equal(TimeSpan.Zero, FreeGiftTimer.GetTimeToNextSpin());
        // Each gift taken moves one place along the waits; the second 180 shows that the last wait
        // repeats instead of growing on.
        foreach (var minutes in new[] { 3, 6, 30, 60, 120, 180, 180 })
        {
            FreeGiftTimer.SetLastFreeSpinDateAsNow();
            Assert.Equal(minutes, FreeGiftTimer.GetTimeToNextSpin().TotalMinutes, 2);
        }
        // With the clock put back a day the wait stays at 180 minutes and does not become 180 +
        // 1,440. It then runs from the earlier time: 3.1 hours are 186 minutes, six more than
        // needed.
        Clock.Set(Clock.UtcNow.AddDays(-1));
        Assert.Equal(180, FreeGiftTimer.GetTimeToNextSpin().TotalMinutes, 2);
        Clock.Set(Clock.UtcNow.AddHours(3.1));
        Assert.True(FreeGiftTimer.GetTimeToNextSpin() < TimeSpan.Zero);
    });
}
