/*
 * Replays the deeds that unlock secret characters and checks that the unlock comes with the deed
 * and not before. RestartAs begins a run as a given character, CrashInto finds a suitable vehicle
 * and dies by it, and Unlocks wraps the decisive step between two checks of the lock. Steps that
 * must not unlock anything go before Unlocks, whose first check then proves it.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class SecretUnlockTests
{
    private const string River = "water-empty-normal";

    [Fact]
    public void RiversGiveUpTheirSecrets() => Isolated.Run(() =>
    {
        var run = Start();
        run.Hop(Key.Up, 2);
        run.Hop(Key.Down, 2);
        Unlocks("281", () => Avatar.Kill(DeathTypes.Water));

        RestartAs(run, "019", "water-lilypad-choc");
        Unlocks("349", () =>
        {
            run.Hop(Key.Up);
            Avatar.Kill(DeathTypes.Water);
        });

        // The bear's quest is over, so its panel does not wait at the title.
        ArcticPolarBear.StoredTrashPoints = 2000;
        // Seven characters reach the river in row 1 first. 162 must still be locked when the
        // eighth, 170, sets out, so seven visits are not enough.
        foreach (var id in (string[])["160", "161", "163", "164", "165", "167", "169"])
        {
            RestartAs(run, id, River);
            run.Hop(Key.Up);
        }
        RestartAs(run, "170", River);
        Unlocks("162", () => run.Hop(Key.Up));
    });

    [Theory]
    [InlineData("018", "905")]
    [InlineData("048", "904")]
    public void AGoodRunUnlocksTheCharactersCompanion(string played, string secret) => Isolated.Run(() =>
    {
        RestartAs(AtTitle(), played);
        Controller.SetScore(51, 0, forceOverride: true);
        Unlocks(secret, () => Avatar.Kill(DeathTypes.Squash));
    });

    [Fact]
    public void LateTrucksExplodeAndTheRocketUnlocksItsCharacter() => Isolated.Run(() =>
    {
        var run = AtTitle();
        CrashInto(run, car => car.isOilTruck);
        Assert.True(Controller.petrolExploder.ActiveSelf);
        Unlocks("911", () => CrashInto(run, car => car.isMissileTruck));
        Assert.True(Controller.petrolExploderBig.ActiveSelf);
        run.Game.StepUntil(() => Controller.isGameOver);
    });

    [Fact]
    public void OnlyThePineappleLorryFlatteningAZubbleBringsPip() => Isolated.Run(() =>
    {
        var run = AtTitle();
        static bool IsPineapple(CarAI car) => car.worldPieceVariation.Animation.name == "zubble-vehicle-truck-pineapple";
        GlobalController.instance.UnlockCharacter("940", 0, false);
        // A crash with another vehicle comes first; if that were enough, Unlocks would report that
        // 285 came too early.
        CrashInto(run, car => !IsPineapple(car), "940");
        Unlocks("285", () => CrashInto(run, IsPineapple, "940"));
    });

    private static void CrashInto(TestRun run, Func<CarAI, bool> isWanted, string? id = null)
    {
        // Fills 900 rows with road and flies over them unharmed, one row at a time, until a wanted
        // vehicle has spawned. Both flags are cleared before the kill, so that the death runs its
        // normal course.
        run.Restart([.. Enumerable.Repeat("road", 900)], id);
        (Avatar.Flying, Avatar.Invincible) = (true, true);
        CarAI? truck = null;
        for (var row = 0; row < 900 && truck is null; row++)
        {
            run.Hop(Key.Up);
            truck = Scenes.FindAll<CarAI>().FirstOrDefault(isWanted);
        }
        (Avatar.Flying, Avatar.Invincible) = (false, false);
        Assert.NotNull(truck);
        Avatar.Kill(DeathTypes.CarSide, truck.Owner);
        run.Game.Step(2);
    }

    private static void RestartAs(TestRun run, string id, params string[] lanes)
    {
        GlobalController.instance.UnlockCharacter(id, 0, false);
        // Empties the queue of unlock popups, which the line above may have added to.
        GlobalController.instance.unlockPopupCharacterIds.Clear();
        run.Restart(lanes, id);
    }

    private static void Unlocks(string id, Action deed)
    {
        // Looks the character up once and reads the same object before and after the deed.
        var secret = CharacterManager.Instance.GetCharacterById(id)!;
        Assert.False(secret.unlocked, $"{id} came too early.");
        deed();
        Assert.True(secret.unlocked, $"{id} stayed locked.");
    }
}
