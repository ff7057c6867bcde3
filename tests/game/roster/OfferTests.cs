using Vembleton.Game;
using static Vembleton.Tests.RewardRig;

namespace Vembleton.Tests;

public sealed class OfferTests
{
    private static CharacterSelectionSwipe Carousel => Run.characterSelectionUI;

    /// <summary>
    /// The sliding racer is never a prize: its slot says it plays a game of its own, choosing it opens its offer, coins buy it, and
    /// its runs then go on a board of their own. Short of coins, the offer can only be closed.
    /// </summary>
    [Theory]
    [InlineData(3_000, true)]
    [InlineData(2_499, false)]
    public void TheSlidingRacerIsBoughtFromItsOfferAndRacesOnItsOwnBoard(int coins, bool canBuy) => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        GlobalController.instance.AddCoins(coins);
        var racer = CharacterManager.Instance.GetCharacterById(RunCharacters.SlidingRacer)!;
        Assert.Equal(Character.Availability.PurchaseOnly, racer.availability);

        Run.OpenCarouselAtCharacter(racer.id);
        game.StepSeconds(0.5f);
        Assert.Equal(Localisation.Get("UNIQUE GAME MODE"), Carousel.textCharacterInfo.Text);
        Carousel.ButtonCharacterSelected();
        game.StepSeconds(0.5f);
        var offer = Run.popUpSkaddle;
        Assert.True(offer.Owner.ActiveSelf);
        Assert.Equal(canBuy, !offer.buttonPurchaseCoins.invalid);

        offer.ButtonPurchaseCoins();
        game.StepSeconds(0.5f);
        Assert.False(offer.Owner.ActiveSelf);
        Assert.Equal((canBuy, canBuy ? coins - 2_500 : coins), (racer.unlocked, GlobalController.instance.Coins));
        if (!canBuy)
        {
            return;
        }

        Carousel.ButtonCharacterSelected();
        game.StepSeconds(1);
        Assert.Equal((racer.id, "skaddle"), (GlobalController.instance.currentCharacter.id, Run.activeLeaderboard));
    });
}
