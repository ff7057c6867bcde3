using Vembleton.Game;
using static Vembleton.Tests.RewardRig;

namespace Vembleton.Tests;

public sealed class OfferTests
{
    private static CharacterSelectionSwipe Carousel => Run.characterSelectionUI;

    /// <summary>
    /// The sliding racer and the beaver are never prizes: each slot says it plays a game of its own, choosing it opens its offer,
    /// coins buy it, and the racer's runs then go on a board of their own. Short of coins, the offer can only be closed.
    /// </summary>
    [Theory]
    [InlineData("171", 2_500, 3_000, true)]
    [InlineData("171", 2_500, 2_499, false)]
    [InlineData("320", 1_500, 1_500, true)]
    public void ACharacterWithAGameOfItsOwnIsBoughtFromItsOffer(string id, int price, int coins, bool canBuy) => Isolated.Run(() =>
    {
        var game = GameHarness.Boot();
        GlobalController.instance.AddCoins(coins);
        var racer = CharacterManager.Instance.GetCharacterById(id)!;
        Assert.Equal(Character.Availability.PurchaseOnly, racer.availability);

        Run.OpenCarouselAtCharacter(racer.id);
        game.StepSeconds(0.5f);
        Assert.Equal(Localisation.Get("UNIQUE GAME MODE"), Carousel.textCharacterInfo.Text);
        Carousel.ButtonCharacterSelected();
        game.StepSeconds(0.5f);
        var offer = id == RunCharacters.SlidingRacer ? Run.popUpSkaddle : Run.popUpGnawbert;
        Assert.True(offer.Owner.ActiveSelf);
        Assert.Equal(canBuy, !offer.buttonPurchaseCoins.invalid);

        offer.ButtonPurchaseCoins();
        game.StepSeconds(0.5f);
        Assert.False(offer.Owner.ActiveSelf);
        Assert.Equal((canBuy, canBuy ? coins - price : coins), (racer.unlocked, GlobalController.instance.Coins));
        if (!canBuy)
        {
            return;
        }

        Carousel.ButtonCharacterSelected();
        game.StepSeconds(1);
        Assert.Equal(racer.id, GlobalController.instance.currentCharacter.id);
        Assert.Equal(id == RunCharacters.SlidingRacer ? "skaddle" : "score", Run.activeLeaderboard);
    });
}
