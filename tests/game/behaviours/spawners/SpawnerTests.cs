/*
 * Checks characters that put pooled objects into the world: droppings, splashes, flowers, clowns,
 * a carpet, captions, sparkles and vomit. Tests start a run with As, cause a spawn by hopping, by
 * waiting or by calling the component directly, and then list what is out with Out, Captions or
 * OutOf. Those helpers skip objects resting in their pool, so an empty list means that nothing is
 * in use. Several tests set a character's timer by hand to bring a spawn forward or hold it off.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The characters that leave things in the world, in a real run.</summary>
public sealed class SpawnerTests
{
    private const string PigeonId = "620", MilkId = "621", RugbyId = "622", ClownId = "623", DramaStarId = "624", CaptionDogId = "625",
        LeprechaunId = "626", OgreId = "627";

    private static List<T> Out<T>() where T : PoolableObject => [.. Scenes.FindAll<T>().Where(item => !item.isPooled)];

    /// <summary>
    /// A caption without a poolable object is left out as well, since the pattern fails on null.
    /// </summary>
    private static List<CaptionText> Captions() => [.. Scenes.FindAll<CaptionText>().Where(caption => caption.poolableObject is { isPooled: false })];

    /// <summary>
    /// Finds objects by the prefab name of the pool they came from, for things told apart by key
    /// and not by type. An object with no pool gives null and does not match.
    /// </summary>
    private static List<PoolableObject> OutOf(string poolKey) =>
        [.. Scenes.FindAll<PoolableObject>().Where(item => !item.isPooled && item.orginatingPool?.poolablePrefab.Owner.Name == poolKey)];

    [Fact]
    public void The_pigeon_drops_nothing_before_its_first_hop_or_just_after_one_and_then_drops_where_it_stands() => Isolated.Run(() =>
    {
        var run = As(PigeonId);
        Controller.playersManager.cameraChaseSpeed = 0;
        run.Game.StepSeconds(12);
        Assert.Empty(OutOf("birdpoop"));

        run.Hop(Key.Up);
        var pigeon = Avatar.Require<Character_Pigeon>();
        // Leaves the timer all but run out and then starts a hop, so it is the hop alone that
        // holds the drop back: nothing at 0.25 seconds, one dropping by 0.35.
        pigeon.poopTimer = 0.01f;
        pigeon.DoHop();
        run.Game.StepSeconds(0.25f);
        Assert.Empty(OutOf("birdpoop"));
        run.Game.StepSeconds(0.1f);
        var dropping = Assert.Single(OutOf("birdpoop"));
        Assert.Equal(Avatar.Transform.Position.X, dropping.Transform.Position.X, 0.01f);
        Assert.Equal(Avatar.heightOffset, dropping.Transform.Position.Y, 0.01f);
        Assert.Contains(Sandbox.SoundsPlayed, clip => clip.StartsWith("pigeon-pl", StringComparison.Ordinal));
    });

    /// <summary>
    /// The way of dying decides the flood: a car brings fifty splashes and water none.
    /// </summary>
    [Theory]
    [InlineData(DeathTypes.Car, 50)]
    [InlineData(DeathTypes.Water, 0)]
    public void Milk_slops_a_little_at_each_hop_and_floods_at_death_unless_it_drowns(string death, int splashes) => Isolated.Run(() =>
    {
        var run = As(MilkId);
        run.Hop(Key.Up);
        run.Game.StepSeconds(0.3f);
        // Kept so that the flood can be told from the splashes of the hop, which are still out
        // when the avatar dies.
        var perHop = Out<MilkSplash>();
        Assert.InRange(perHop.Count, 1, 2);
        Assert.All(perHop, splash => Assert.True(Flat(splash.Transform.Position - Avatar.targetPosition) <= 0.25f + 1e-3f));

        Avatar.Kill(death);
        run.Game.StepSeconds(0.5f);
        var flood = Out<MilkSplash>().Except(perHop).ToList();
        Assert.Equal(splashes, flood.Count);
        // The flood falls in a ring 0.6 to 2 from the avatar's cell, clear of the 0.25 around it
        // where hop splashes land. The 1e-3 allows for rounding.
        Assert.All(flood, splash => Assert.InRange(Flat(splash.Transform.Position - Avatar.targetPosition), 0.6f - 1e-3f, 2 + 1e-3f));

        // A splash appears at once and then keeps spreading.
        var grown = perHop[0].Transform.LocalScale.X;
        run.Game.StepSeconds(1);
        Assert.True(perHop[0].Transform.LocalScale.X > grown);
    });

    /// <summary>
    /// Distance over the ground only, so that differences in height do not upset the radius checks.
    /// </summary>
    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();

    [Fact]
    public void Daffodils_come_up_close_around_the_rugby_player_and_he_stays_down_after_he_falls() => Isolated.Run(() =>
    {
        var run = As(RugbyId);
        var player = Avatar.Require<RugbyPlayer>();
        run.Hop(Key.Up, times: 3);
        var flowers = Out<Daffodil>();
        Assert.InRange(flowers.Count, 3, 9);
        // Calls the growth directly forty times, since a few flowers could lie within the radius
        // by luck.
        for (var i = 0; i < 40; i++)
        {
            player.GrowFlower();
        }
        var at = Avatar.Transform.Position;
        // Flowers from the three hops are left out, because they grew around cells the player has
        // since left.
        Assert.All(Out<Daffodil>().Except(flowers), flower => Assert.True(Flat(flower.Transform.Position - at) <= 0.5f + 1e-3f));
        run.Game.StepSeconds(0.6f);
        Assert.All(Out<Daffodil>(), flower => Assert.Equal(Vector3.One, flower.mesh!.LocalScale));

        RunOver(run);
        // Death changes what the idle animation's name leads to, so a later request for idle gives
        // the dead pose.
        Assert.Equal(RugbyPlayer.DeadAnimation, QAnimationManager.instance.GetAnimation(RugbyPlayer.IdleAnimation, false)?.name);
    });

    [Fact]
    public void Clowns_tumble_out_of_the_car_once_a_second_until_the_first_hop_and_the_car_keeps_its_cell() => Isolated.Run(() =>
    {
        var run = As(ClownId);
        var clown = Avatar.Require<Clown>();
        Assert.True(clown.isHidden);
        Assert.False(clown.meshRenderer!.Enabled);
        var car = Assert.Single(OutOf("clown-car"));
        // The car must be registered as the blocking object at its own cell, not merely drawn
        // there.
        Assert.Equal(car.Owner, World.GetBlockingObjectAtWorldPosition(clown.carPosition.X, clown.carPosition.Z));

        // Some clowns may be out already, so only the increase is judged: about one a second gives
        // three, with one either way for where the timer stands.
        var before = Out<StartingClown>().Count;
        run.Game.StepSeconds(3);
        Assert.InRange(Out<StartingClown>().Count - before, 2, 4);
        Assert.All(Out<StartingClown>(), c => Assert.True(c.Transform.Position.Z < clown.carPosition.Z + 0.01f));

        run.Hop(Key.Up);
        Assert.True(clown.meshRenderer.Enabled);
        run.Game.StepSeconds(3);
        Assert.All(Out<StartingClown>(), c => Assert.Equal(Vector3.One, c.meshTransform!.LocalScale)); // None has come out since.
    });

    [Fact]
    public void The_drama_star_arrives_on_a_red_carpet() => Isolated.Run(() =>
    {
        As(DramaStarId);
        var carpet = Assert.Single(OutOf("red-carpet"));
        Assert.Equal(KDramaActor.CarpetPosition, carpet.Transform.Position);
    });

    [Fact]
    public void Captions_take_free_rows_only_and_none_is_shown_when_every_row_is_taken_or_the_dog_has_fallen() => Isolated.Run(() =>
    {
        var run = As(CaptionDogId);
        var dog = Avatar.Require<CaptionDog>();
        dog.NewCaptionText();
        var caption = Assert.Single(Captions());
        Assert.Equal(Controller.cameraUI.Transform, caption.Transform.Parent);
        Assert.False(string.IsNullOrEmpty(caption.textMesh.Text));
        Assert.Contains(caption.textMesh.Color, caption.arrayColor);
        Assert.InRange(caption.timer, 20, 30);
        // One caption holds exactly one row of the dog's area array.
        Assert.Single(dog.area, taken => taken);

        // With every row marked as taken, the next call has no place to put a caption, so the
        // first stays the only one.
        for (var row = 0; row < CaptionDog.Rows; row++)
        {
            dog.area[row] = true;
        }
        dog.NewCaptionText();
        Assert.Single(Captions());
        // Keeps the dog from adding captions of its own while the first one's life is measured.
        dog.textTimer = 100;
        // A caption lives 20 to 30 seconds, so it must still be up at 19 and gone at 19 + 12 = 31.
        run.Game.StepSeconds(19);
        Assert.Single(Captions());
        run.Game.StepSeconds(12);
        Assert.Empty(Captions());

        // Frees the rows filled by hand above, without which no new caption could appear.
        Array.Clear(dog.area);
        dog.NewCaptionText();
        Assert.Single(Captions());
        RunOver(run);
        run.Game.StepSeconds(1);
        Assert.Empty(Captions());

        // A fallen dog says nothing more, or a caption would be up over the end screen.
        dog.textTimer = 0;
        run.Game.Step(2);
        Assert.Empty(Captions());
    });

    [Fact]
    public void A_caption_keeps_its_row_for_as_long_as_it_is_up() => Isolated.Run(() =>
    {
        var run = As(CaptionDogId);
        var dog = Avatar.Require<CaptionDog>();
        dog.textTimer = 1000;
        // One that outlives the shortest hold is the one that two captions could once share a row with.
        CaptionText? longLived = null;
        // The life of a caption varies, so new ones are made until one lives long enough. There
        // are no more tries than rows, because each caption takes one.
        for (var tries = 0; tries < CaptionDog.Rows && longLived is null; tries++)
        {
            dog.NewCaptionText();
            longLived = Captions().Find(caption => caption.timer > CaptionDog.RowHoldSeconds + 2);
        }
        Assert.NotNull(longLived);
        // Works the row back from the height, with row 0 at -5.7 and 0.5 between rows: a caption
        // at -4.7 gives 1.0 / 0.5 = 2.
        var row = (int)MathF.Round((longLived.Transform.LocalPosition.Y + 5.7f) / 0.5f);

        run.Game.StepSeconds(CaptionDog.RowHoldSeconds + 1);
        Assert.True(longLived.poolableObject is { isPooled: false });
        // The row hold has passed but the caption is still up, so its row must still be marked as
        // taken. It is freed only when the caption returns to the pool.
        Assert.True(dog.area[row]);
        run.Game.StepSeconds(10);
        Assert.True(longLived.poolableObject!.isPooled);
        Assert.False(dog.area[row]);
    });

    [Fact]
    public void Every_caption_keeps_both_its_ends_on_a_tall_screen() => Isolated.Run(() =>
    {
        Screen.Resize(720, 1280);
        var run = As(CaptionDogId);
        var dog = Avatar.Require<CaptionDog>();
        dog.textTimer = 1000;
        for (var i = 0; i < CaptionDog.Rows; i++)
        {
            dog.NewCaptionText();
        }
        run.Game.Step(2);
        // Half the visible width of the UI camera: the orthographic size is half the height, and
        // the aspect turns it into width.
        var halfWidth = Controller.cameraUI.OrthographicSize * Controller.cameraUI.Aspect;
        // Without enough captions the check over all of them would pass while proving little.
        Assert.True(Captions().Count > 10);
        Assert.All(Captions(), caption =>
        {
            var (x, width, pivot) = (caption.Transform.LocalPosition.X, caption.textMesh.Width, caption.textMesh.Anchor.Fraction().X);
            // The pivot is the share of the width that lies left of x. With x = 1, width 4 and
            // pivot 0.5 the ends are at -1 and 3.
            Assert.InRange(x - pivot * width, -halfWidth, halfWidth);
            Assert.InRange(x + (1 - pivot) * width, -halfWidth, halfWidth);
        });
    });

    [Fact]
    public void Every_coin_glitters_for_the_leprechaun_and_rings_when_picked_up() => Isolated.Run(() =>
    {
        var run = As(LeprechaunId, "grass-empty", "grass-empty");
        var coin = ObjectPooler.instance.Take<CoinPickup>(CoinPickup.PoolKey, Avatar.targetPosition + new Vector3(0, 0, 1));
        run.Game.Step(2);
        // The sparkle has to be a child of this coin, so one that belongs to another coin does not
        // count.
        Assert.Contains(OutOf(Leprechaun.SparkleKey), sparkle => sparkle.Transform.Parent == coin.Transform);
        run.Hop(Key.Up);
        run.Game.StepSeconds(0.3f);
        Assert.Contains(Sandbox.SoundsPlayed, clip => clip.StartsWith("lucky-jingle", StringComparison.Ordinal));
    });

    [Fact]
    public void A_flock_panics_once_at_the_ogre_making_it_sick_once_and_then_watches_it() => Isolated.Run(() =>
    {
        var run = As(OgreId, "grass-empty", "grass-empty", "grass-empty");
        Controller.playersManager.cameraChaseSpeed = 0;
        var flock = ObjectPooler.instance.Take<OgreChildren>("ogre-flock", Avatar.targetPosition + new Vector3(0, 0, 1));
        run.Hop(Key.Up);
        run.Game.Step(1);
        Assert.True(flock.shake);
        Assert.True(flock.seenOgre);
        // A second entry during the panic must leave the timer as it is. Starting it again would
        // draw the shaking out.
        var timer = flock.shakeTimer;
        flock.OnPlayerEntered(Avatar);
        Assert.Equal(timer, flock.shakeTimer);
        run.Game.StepSeconds(0.5f);
        Assert.Single(OutOf(OgreSpawnVomit.VomitKey));
        Assert.Equal(1, Sandbox.SoundsPlayed.Count(clip => clip == "ogre-blurgh"));

        run.Game.StepSeconds(1.5f);
        Assert.False(flock.shake);
        run.Hop(Key.Left, times: 2);
        run.Game.StepSeconds(1);
        var toOgre = Vector3.Normalize((Avatar.Transform.Position - flock.Transform.Position) with { Y = 0 });
        // A dot product above 0.95 means the flock faces within about 18 degrees of the ogre,
        // after it has moved two cells aside.
        Assert.True(Vector3.Dot(toOgre, flock.meshTransform!.Forward) > 0.95f);
    });
}
