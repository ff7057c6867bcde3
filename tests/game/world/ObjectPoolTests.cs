/*
 * Checks how the object pool hands out, takes back, drains and loads objects. Creating a LaneRig
 * comes first in each test, since the Pool property reads the pool from that class. Tests compare
 * references, not contents, to tell a reused object from a new one. The later ones follow what
 * happens to attached children when their carrier is returned.
 */
namespace Vembleton.Tests;

public class ObjectPoolTests
{
    private static ObjectPooler Pool => LaneRig.Pool;

    [Fact]
    public void ReusesTheLastReturnedAndNeverHandsOneObjectToTwoUsers() => Isolated.Run(() =>
    {
        _ = new LaneRig();
        var first = Pool.GetPooledGameObject("waterrapids")!;
        var second = Pool.GetPooledGameObject("waterrapids")!;
        first.ReturnToPool();
        second.ReturnToPool();
        // The second object is returned twice on purpose. If the pool stored it twice, the third
        // request below would hand out an object that is already in use.
        second.ReturnToPool();

        Assert.False(second.Owner.ActiveSelf);
        Assert.Same(second, Pool.GetPooledGameObject("waterrapids"));
        Assert.Same(first, Pool.GetPooledGameObject("waterrapids"));
        Assert.DoesNotContain(Pool.GetPooledGameObject("waterrapids"), new[] { first, second });

        first.ReturnToPool();
        // Draining with nothing excepted drops idle objects, here the first one, so the next
        // request must build another. The second is in use at that moment and has to stay active.
        Pool.DrainAllExcept([]);
        Assert.NotSame(first, Pool.GetPooledGameObject("waterrapids"));
        Assert.True(second.Owner.ActiveSelf);
    });

    [Fact]
    public void AReusedObjectShedsItsAttachmentsAndMayHaveLostChildren() => Isolated.Run(() =>
    {
        var rig = new LaneRig();
        var log = Pool.GetPooledGameObject("log")!;
        var coin = Pool.Attach("coinpickup", log.Transform, default)!;
        // The coin came from the pool and must go back to it, while this sticker is a plain scene
        // object with no pool to return to, so it must be destroyed.
        var sticker = new SceneObject("Sticker", log.Transform);
        log.ReturnToPool();

        Assert.Same(log, Pool.GetPooledGameObject("log"));
        Assert.True(coin.isPooled);
        Assert.Equal(0, rig.World.allCoins.Length);
        Assert.False(sticker.Exists());

        // Destroying a child that is still there after the shedding shows that a carrier missing
        // one of its parts can be returned and reused without failing.
        log.Transform.Children[^1].DestroyNow();
        log.ReturnToPool();
        Assert.Same(log, Pool.GetPooledGameObject("log"));
    });

    [Fact]
    public void AnEffectLentToACarGoesBackWithTheCarAndIsNotShownOnItAgain() => Isolated.Run(() =>
    {
        _ = new LaneRig();
        var car = Pool.GetPooledGameObject("car")!;
        // The count is taken before the smoke is attached, so it stands for the car's own parts
        // and must hold both after the return and after the reuse.
        var ownChildren = car.Transform.ChildCount;
        var fire = Pool.Attach("carsmoke", car.Transform, default)!;
        car.ReturnToPool();

        Assert.True(fire.isPooled);
        Assert.Equal(Pool.Transform, fire.Transform.Parent);
        Assert.Equal(ownChildren, car.Transform.ChildCount);
        Assert.Same(fire, Pool.GetPooledGameObject("carsmoke"));
        Assert.Same(car, Pool.GetPooledGameObject("car"));
        Assert.Equal(ownChildren, car.Transform.ChildCount);
    });

    [Fact]
    public void MissingKeysAndGroupsAreReportedAndAFailedPreloadIsNotKept() => Isolated.Run(() =>
    {
        var rig = new LaneRig();
        Sandbox.ExpectError("Pooled object unicorn not found");
        Sandbox.ExpectError("[RESOURCES] Failed to load object pool group [Late]");
        Assert.Null(Pool.GetPooledGameObject("unicorn"));

        var waiter = ObjectPoolResourceLoader.PreloadGroup("Late");
        rig.Engine.StepUntil(waiter.IsDone);
        Pool.AddObjectPoolGroup("Late");

        // The group gains its file only after a preload and an add have failed. The second add
        // succeeds only if the earlier failure was not remembered.
        Content.AddFile("late.yaml", "pool-groups:\n  ObjectPool/Late: { unicorn: waterrapids }");
        Pool.AddObjectPoolGroup("Late");
        Assert.NotNull(Pool.GetPooledGameObject("unicorn"));
    });
}
