/*
 * Plays each of the Dinosaur world's characters and checks its special trait, along with the
 * world's jeeps, music and stampede warning. Apart from the word-set theory, which needs no game,
 * each test starts a run with As on lanes chosen for it and then fetches the character's component
 * from the Avatar. It drives that component by hops, by placed objects or by letting time pass.
 * Objects come from the shared ObjectPooler, so several tests also check that what goes back to
 * the pool comes out fresh or takes its attachments along.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The Dinosaur world's word-lover, bone hunter, skeleton, pterosaur, shrew and spitter, and its jeeps, in real runs.</summary>
public sealed class DinosaurCastTests
{
    private const string Wordasaurus = "520", Digger = "521", Rattlebones = "187", Pterry = "522", Nibbles = "523", Spitfrill = "524";

    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(5, 5, 5)]
    [InlineData(8, 5, 7)]
    public void A_word_set_says_five_or_more_of_its_words_short_of_all_and_a_small_set_says_them_all(int size, int least, int most)
    {
        // Both random streams are seeded, so that the twenty rounds are the same on each run.
        Rng.Seed(3);
        Rng.Effects.Seed(3);
        for (var round = 0; round < 20; round++)
        {
            var set = new Thesaurus.WordSet { words = [.. Enumerable.Range(0, size).Select(i => "w" + i)] };
            // Begin opens a round, and HasNext then decides how many words it has. Of eight words
            // 5 to 7 are said, of five all 5, and of three all 3.
            set.Begin();
            var said = new List<string>();
            while (set.HasNext())
            {
                said.Add(set.GetNext());
            }
            Assert.InRange(said.Count, least, most);
            // No word may come twice within one round.
            Assert.Equal(said.Count, said.Distinct().Count());
        }
    }

    [Fact]
    public void The_wordasaurus_floats_words_as_it_hops_and_remarks_on_its_death_only_when_it_has_words_for_it() => Isolated.Run(() =>
    {
        var run = As(Wordasaurus, Lawn, Lawn, Lawn, Lawn, Lawn, Lawn, Lawn, Lawn, Lawn, Lawn);
        var thesaurus = Avatar.Require<Thesaurus>();
        var themed = thesaurus.wordSets.SelectMany(set => set.words).ToHashSet();
        run.Hop(Key.Up, 8);
        var floating = thesaurus.words.Where(word => word.IsEmitting()).ToList();
        Assert.NotEmpty(floating);
        Assert.All(floating, word => Assert.Contains(word.textMesh!.Text, themed));
        // The words hang from no parent, so they do not move along with the hopping avatar.
        Assert.All(thesaurus.words, word => Assert.Null(word.Transform.Parent));

        // The number only tells silence from speech: 0 means no remark, and anything else means
        // two to four words from the list for that death.
        foreach (var (deathType, expected) in new[] { (DeathTypes.Squash, 0), (DeathTypes.Time, 0), (DeathTypes.Car, 2) })
        {
            foreach (var word in thesaurus.words)
            {
                // Ending the words still afloat frees their slots and keeps them out of the next
                // count.
                word.lifeRemaining = 0;
            }
            // The cause is set and DoKill called by hand, so three deaths can be tried in one run
            // without ending it.
            Avatar.deathType = deathType;
            thesaurus.DoKill();
            var said = thesaurus.words.Where(word => word.IsEmitting()).Select(word => word.textMesh!.Text).ToList();
            if (expected == 0)
            {
                Assert.Empty(said);
                continue;
            }
            Assert.InRange(said.Count, 2, 4);
            Assert.All(said, text => Assert.Contains(text, Thesaurus.WordsForDeath(deathType)!));
        }

        // With every slot busy nothing more is said, and a word shrinks away at the end of its seven seconds.
        foreach (var word in thesaurus.words)
        {
            // Fills all the slots with a known text. If DeathWords took over a busy slot, its text
            // would no longer be "busy".
            word.Launch("busy", 0, 0);
        }
        thesaurus.DeathWords(Thesaurus.WordsForDeath(DeathTypes.Water)!);
        Assert.All(thesaurus.words, word => Assert.Equal("busy", word.textMesh!.Text));
        run.Game.StepSeconds(6);
        // After six of the seven seconds the word is still there but already shrinking; 1.1 s more
        // takes it past its end.
        Assert.InRange(thesaurus.words[0].Transform.LocalScale.X, 0.05f, 0.7f);
        run.Game.StepSeconds(1.1f);
        Assert.All(thesaurus.words, word => Assert.False(word.IsEmitting()));
    });

    [Fact]
    public void The_digger_gathers_the_bones_she_finds_on_her_lanes_and_the_fifth_part_wakes_the_skeleton() => Isolated.Run(() =>
    {
        // Bones lie on the tree-dotted rows; she walks the open rows between them, where nothing is in her way.
        var run = As(Digger, [.. Enumerable.Range(0, 90).Select(i => i % 2 == 0 ? "grass-sparse" : Lawn)]);
        var digger = Avatar.Require<Paleontologist>();
        Controller.playersManager.cameraChaseSpeed = 0;
        // Bones back in the pool are skipped, since they may still hold the position where they
        // last lay.
        PickupBones? BoneOnRow(int z) => Scenes.FindAll<PickupBones>().FirstOrDefault(bone => !bone.isPooled && Maths.RoundToInt(bone.Transform.Position.Z) == z);
        // Hops one column at a time until she is there. It has no other way out, so it must be
        // used only on rows where nothing blocks her.
        void WalkTo(int x)
        {
            while (Cell.X != x)
            {
                run.Hop(Cell.X < x ? Key.Right : Key.Left);
            }
        }

        var gathered = 0;
        // Each turn climbs two rows, over a tree row and onto the next open one, so stopping at 88
        // keeps her within the 90 rows laid.
        while (Cell.Z < 88 && !IsUnlocked(Rattlebones))
        {
            // Over a row of trees only the middle column is sure to be free.
            var bone = BoneOnRow(Cell.Z + 1);
            WalkTo(bone is null ? 0 : Maths.RoundToInt(bone.Transform.Position.X));
            run.Hop(Key.Up);
            // A bone that is in the pool after the hop has been picked up.
            gathered += bone is { isPooled: true } ? 1 : 0;
            run.Hop(Key.Up);
        }

        Assert.True(IsUnlocked(Rattlebones));
        Assert.True(digger.HasAllBones());
        // Five bones were enough for all the parts, so none of them was a part she already had.
        Assert.Equal(5, gathered);
        Assert.Contains(Sandbox.SoundsPlayed, clip => clip.StartsWith("bone-found", StringComparison.Ordinal));
    });

    [Fact]
    public void Bones_found_in_the_daily_level_do_not_count() => Isolated.Run(() =>
    {
        var run = As(Digger, Lawn, Lawn, Lawn, Lawn, Lawn, Lawn, Lawn, Lawn);
        // The daily level starts before the digger is fetched and before any bone is placed, so
        // all five are found under its rules.
        DailyLevelManager.GetInstance(true)!.StartTodaysLevel();
        var digger = Avatar.Require<Paleontologist>();
        for (var i = 0; i < 5; i++)
        {
            var at = Avatar.targetPosition + Vector3.UnitZ;
            var bone = (PickupBones)ObjectPooler.instance.Place("dino-bones", at with { X = MathF.Round(at.X) })!;
            run.Hop(Key.Up);
            // The bone is still picked up and goes back to the pool; it just adds no part to her
            // collection.
            Assert.True(bone.isPooled);
        }
        Assert.False(IsUnlocked(Rattlebones));
        Assert.False(digger.HasBoneType(PickupBones.BoneType.Head) || digger.HasBoneType(PickupBones.BoneType.Tail));
    });

    [Fact]
    public void The_skeleton_rattles_apart_on_a_hop_snaps_back_and_falls_in_a_heap_at_its_end() => Isolated.Run(() =>
    {
        var run = As(Rattlebones, Lawn, Lawn, Lawn);
        var bones = Avatar.Require<Bones>();
        var skull = bones.bouncingBones[0];
        // A tap and six frames stop in the middle of the jump, while the loose bones are shown and
        // the idle ones hidden.
        run.Game.Tap(Key.Up);
        run.Game.Step(6);
        Assert.Equal((true, false), (bones.jumpingRoot!.ActiveSelf, bones.idleRoot!.ActiveSelf));
        Assert.NotEqual(skull.originalPosition, skull.bone!.LocalPosition);
        run.Game.StepSeconds(0.6f);
        Assert.Equal((false, true, false), (bones.isBouncing, bones.idleRoot.ActiveSelf, bones.jumpingRoot.ActiveSelf));
        // The skull must be back exactly where it started, or small shifts would add up over many
        // hops.
        Assert.Equal(skull.originalPosition, skull.bone.LocalPosition);

        RunOver(run);
        Assert.Equal((true, false, false), (bones.deadRoot!.ActiveSelf, bones.idleRoot.ActiveSelf, bones.jumpingRoot.ActiveSelf));

        // Brought back to life, it stands up again as bones alone, though the revival shows every renderer.
        Avatar.Revive(Avatar.Transform.Position);
        run.Game.Step(2);
        Assert.Equal((false, true), (bones.deadRoot.ActiveSelf, bones.idleRoot.ActiveSelf));
        // The avatar's own mesh must be hidden again, or it would show together with the bones.
        Assert.False(Avatar.qanimator.Require<MeshRenderer>().Enabled);
    });

    [Fact]
    public void The_pterosaur_flies_while_its_hops_keep_it_aloft_and_never_banks_more_than_three_seconds() => Isolated.Run(() =>
    {
        var run = As(Pterry, [.. Enumerable.Repeat(Lawn, 40)]);
        var pterosaur = Avatar.Require<Pterodactyl>();
        Controller.playersManager.cameraChaseSpeed = 0;
        // 25 hops at short intervals would bank far more than allowed without the limit, so the
        // flying time is checked after each of them.
        for (var i = 0; i < 25; i++)
        {
            run.Game.Tap(i % 2 == 0 ? Key.Up : Key.Down);
            run.Game.StepSeconds(0.2f);
            Assert.InRange(pterosaur.flyingTime, 0, Pterodactyl.MostBanked);
        }
        Assert.True(pterosaur.isFlaying);
        Assert.Equal(Pterodactyl.FlyingAnim, pterosaur.qanimator!.GetCurrentAnimation()?.name);
        // Just longer than the three seconds that can be banked, so the flight must have ended
        // however many hops came before.
        run.Game.StepSeconds(3.1f);
        Assert.False(pterosaur.isFlaying);
        Assert.Equal(Pterodactyl.IdleAnim, pterosaur.qanimator.GetCurrentAnimation()?.name);
    });

    [Fact]
    public void The_shrew_eats_an_egg_in_its_way_and_lunges_into_the_gap_and_an_egg_placed_again_can_be_eaten_again() => Isolated.Run(() =>
    {
        var run = As(Nibbles, Lawn, Lawn, Lawn, Lawn);
        var shrew = Avatar.Require<Shrew>();
        // Places an egg on the row ahead in column 0 and sets it up. Setup is called on each
        // placing, because the pool may hand out an egg that was eaten before.
        EdibleEgg PlaceEgg()
        {
            var egg = (EdibleEgg)ObjectPooler.instance.Place("dino-egg", new Vector3(0, Strip.GrassHeight, Cell.Z + 1))!;
            egg.Setup();
            return egg;
        }

        var egg = PlaceEgg();
        Assert.True(World.IsBlockingAtWorldPosition(0, Cell.Z + 1));
        var row = Cell.Z;
        run.Hop(Key.Up);
        // The hop spends itself on the egg: it is eaten and counted, but she stays on her row. The
        // cell is free afterwards, so the next hop takes her into the gap.
        Assert.Equal((true, 1, row), (egg.eaten, shrew.EggsEaten, Cell.Z));
        Assert.False(egg.mesh!.ActiveSelf);
        Assert.False(World.IsBlockingAtWorldPosition(0, row + 1));
        Assert.Contains(Sandbox.SoundsPlayed, clip => clip.StartsWith("egg-", StringComparison.Ordinal));

        run.Hop(Key.Up);
        Assert.Equal(row + 1, Cell.Z);
        // The eaten egg goes back first, so that the next placing can reuse it.
        egg.ReturnToPool();
        var again = PlaceEgg();
        run.Hop(Key.Up);
        Assert.Equal((true, 2, row + 1), (again.eaten, shrew.EggsEaten, Cell.Z));
    });

    [Fact]
    public void The_spitter_spits_now_and_then_as_it_lands() => Isolated.Run(() =>
    {
        var run = As(Spitfrill, [.. Enumerable.Repeat(Lawn, 30)]);
        var spitter = Avatar.Require<Dilophosaurus>();
        Controller.playersManager.cameraChaseSpeed = 0;
        var spat = false;
        // Spitting is left to chance, so she gets up to twenty landings and stops at the first
        // spit.
        for (var i = 0; i < 20 && !spat; i++)
        {
            // Only a move left to finish counts as a landing.
            run.Hop(i % 2 == 0 ? Key.Up : Key.Down);
            run.Game.StepSeconds(0.3f);
            spat = spitter.Spits > 0;
        }
        Assert.True(spat);
        Assert.Contains(Sandbox.SoundsPlayed, clip => clip == "spit-ptooey");
        Assert.InRange(spitter.spitParticles!.Count, 10, 15);
        Assert.InRange(spitter.Spits, 1, 12);
    });

    [Fact]
    public void A_jeep_bolts_from_a_dinosaur_in_front_of_it_and_is_flattened_by_one_landing_on_it_from_the_side() => Isolated.Run(() =>
    {
        var run = As(RumbleRex, Lawn, Lawn, Lawn, Lawn, Lawn, Lawn);
        DinoJeep Park(float x, int z) => (DinoJeep)ObjectPooler.instance.Place("dino-jeep", new Vector3(x, Strip.GrassHeight, z))!;

        // The jeep stands on row 2 in her column, so the hop to row 1 brings her right in front of
        // it.
        var ahead = Park(0, 2);
        run.Hop(Key.Up);
        Assert.True(ahead.scared);
        run.Game.StepSeconds(1);
        // It may bolt to either side, so only the distance counts.
        Assert.True(Math.Abs(ahead.Transform.Position.X) > 4);
        Assert.False(ahead.squashed);

        // This one is parked at (1, 1), next to where she stands, so the hop to the right lands on
        // it from the side.
        var beside = Park(1, 1);
        run.Hop(Key.Right);
        run.Game.StepSeconds(0.3f);
        Assert.True(beside.squashed);
        Assert.InRange(beside.scaleTarget!.LocalScale.Y, 0.1f, 0.2f);
        Assert.Contains(Sandbox.SoundsPlayed, clip => clip == "jeep-crunch");

        // Back from the pool it stands tall and calm again.
        beside.ReturnToPool();
        var again = Park(-3, 3);
        // The pool must hand back the very jeep that was flattened, or the check of its state
        // would prove nothing.
        Assert.Same(beside, again);
        Assert.Equal((false, false, 2f), (again.squashed, again.scared, again.fleeSpeed));
    });

    [Fact]
    public void The_lasers_wreck_a_car_ahead_end_their_look_with_it_and_its_fire_goes_back_with_the_car() => Isolated.Run(() =>
    {
        var run = As(Zaptor, "road", "road", "road", Lawn, Lawn);
        var lasers = Avatar.Require<DinosaurEyeLasers>();
        // Wrecks are recognised by this material. If it were null, a car with no override material
        // could pass for one.
        Assert.NotNull(lasers.deadMaterial);
        Controller.playersManager.cameraChaseSpeed = 0;
        // A wreck is a car in play that wears the lasers' material and carries a fire lent from a
        // pool.
        CarAI? Wrecked() => Scenes.FindAll<CarAI>().FirstOrDefault(car => !car.isPooled && car.qAnimator.GetOverrideMaterial() == lasers.deadMaterial
            && car.Owner.GetAllInChildren<PoolableObject>().Any(lent => lent.Owner.Name.StartsWith(Burners.CarFire, StringComparison.Ordinal)));
        run.Game.StepUntil(() => Wrecked() is not null, seconds: 30);
        var car = Wrecked()!;
        run.Game.Step(2);
        Assert.Same(car.Owner, lasers.shootObject);
        Assert.False(lasers.IsScanning);
        // The fire is remembered while it still hangs on the car, since it can no longer be found
        // there once both have gone back.
        var fire = car.Owner.GetAllInChildren<PoolableObject>().First(lent => lent.Owner.Name.StartsWith(Burners.CarFire, StringComparison.Ordinal));

        run.Game.StepUntil(() => car.isPooled, seconds: 30);
        Assert.True(fire.isPooled);
        // Inactive children are searched too, because a fire left on a pooled car could be hidden
        // from an ordinary search.
        Assert.DoesNotContain(car.Owner.GetAllInChildren<PoolableObject>(includeInactive: true), lent => lent.Owner.Name.StartsWith(Burners.CarFire, StringComparison.Ordinal));
    });

    [Fact]
    public void A_rock_in_the_way_shields_the_cars_behind_it_and_the_lasers_go_on_looking() => Isolated.Run(() =>
    {
        var run = As(Zaptor, Lawn, Lawn, "road", Lawn, Lawn);
        var lasers = Avatar.Require<DinosaurEyeLasers>();
        Controller.playersManager.cameraChaseSpeed = 0;
        // Clears whatever the lane itself put in that cell, so that the rock is the only thing in
        // the way.
        World.GetBlockingObjectAtWorldPosition(0, 2)?.Get<PoolableObject>()?.ReturnToPool();
        var rock = ObjectPooler.instance.Take<BlockingObject>("block", new Vector3(0, 0, 2));
        rock.SetObjectType("rock");
        // Taking the rock from the pool only gives it a place; this enters it in the world's grid
        // as a blocker.
        World.SetBlockingAtWorldPosition(0, 2, rock.Owner);

        // Twelve seconds give the road behind the rock time to bring cars that could be shot at.
        run.Game.StepSeconds(12);
        Assert.Equal(("rock", false), (rock.ObjectType, rock.IsWizardHit));
        Assert.DoesNotContain(Scenes.FindAll<CarAI>(), car => car.qAnimator.GetOverrideMaterial() == lasers.deadMaterial && !car.isPooled);
        Assert.Null(lasers.shootObject);
        // The rock must not count as a find: with no target taken, the lasers are still scanning.
        Assert.True(lasers.IsScanning);
    });

    [Fact]
    public void The_world_plays_its_own_tune_and_warns_of_a_stampede_with_its_horn() => Isolated.Run(() =>
    {
        var run = As(Digger, Lawn, "train", Lawn, Lawn);
        Assert.Contains(Avatar.Owner.GetAllInChildren<SoundSource>(), source => source.Clip?.Name == "dino-days-music");
        // One train lane gives exactly one signal in play; Single fails on none or on several.
        var warning = Scenes.FindAll<TrainWarning>().Single(signal => !signal.isPooled);
        Assert.StartsWith("dino-trainwarning", warning.Owner.Name, StringComparison.Ordinal);
        Assert.StartsWith("horn-post", WorldPieceManager.DrawLook("train-light-off"));
        // The horn belongs to the warning, so the test waits for a train to be announced before
        // looking for its sound.
        run.Game.StepUntil(() => warning.IsWarningNow, seconds: 20);
        Assert.Contains(Sandbox.SoundsPlayed, clip => clip == "dino-stampede-horn");
    });

    private static bool IsUnlocked(string id) => CharacterManager.Instance.GetCharacterById(id)!.unlocked;
}
