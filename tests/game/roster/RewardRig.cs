using Vembleton.Game;

namespace Vembleton.Tests;

/// <summary>Short ways to the screens and the wallet, for the tests of rewards and services.</summary>
internal static class RewardRig
{
    public static GlobalController Global => GlobalController.instance;

    public static GameController Run => GameController.instance;

    public static Character[] Prizes => [.. CharacterManager.Instance.characterList.Where(c => c.IsAvailableFromPrizeMachine())];

    public static string[] Owned => [.. CharacterManager.Instance.characterList.Where(c => c.unlocked).Select(c => c.id)];

    public static void Own(IEnumerable<Character> characters)
    {
        foreach (var character in characters)
        {
            Global.UnlockCharacter(character.id);
        }
        Global.unlockPopupCharacterIds.Clear();
    }

    public static void DieAndAskForGift(this EngineHarness game)
    {
        game.Tap(Key.Space);
        Run.playerController.Kill(DeathTypes.Water);
        game.StepSeconds(3);
        Run.ButtonGift();
        game.StepSeconds(1);
    }

    public static void UntilShown(this EngineHarness game, Component target) => game.StepUntil(() => target.Owner.ActiveInHierarchy);

    /// <summary>The house ad, once it is on screen.</summary>
    public static HouseAd AwaitAd(this EngineHarness game)
    {
        var ad = Scenes.Find<HouseAd>()!;
        game.UntilShown(ad.button);
        game.Step(2);
        return ad;
    }

    /// <summary>Background disk work runs in real time, which stepping frames does not wait for.</summary>
    public static void SettleServices(this EngineHarness game)
    {
        for (var round = 0; round < 10; round++)
        {
            SystemServices.FinishWriting();
            game.Step();
        }
    }
}
