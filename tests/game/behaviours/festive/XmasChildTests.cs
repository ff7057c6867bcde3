/*
 * Places pooled children one row ahead of the present character and checks what passing them does
 * to their facing, gift, soot and sound. The first test calls the child's entry handler directly,
 * thirty times over, and tallies both outcomes; the second removes the gift-giving component and
 * makes a real hop instead. The child's canHop flag tells the happy outcome from the sooty one.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The children by the present's lanes: they watch the player, and each is handed one gift or one lump of coal.</summary>
public sealed class XmasChildTests
{
    private const string Present = "136";

    [Fact]
    public void Children_wait_on_the_presents_lanes_turn_to_the_player_and_get_one_gift_or_coal_each() => Isolated.Run(() =>
    {
        var run = As(Present, [.. Enumerable.Repeat("grass", 60)]);
        Assert.Contains(Scenes.FindAll<WorldXmasChild>(), child => !child.isPooled);

        var happy = 0;
        var sooty = 0;
        var wrappings = new HashSet<string>();
        for (var i = 0; i < 30; i++)
        {
            var child = PlaceAhead();
            Sandbox.SoundsPlayed.Clear();
            // The handler is called twice on purpose: the second call must neither hand over
            // another gift nor play another clip.
            child.OnPlayerEntered(Avatar);
            child.OnPlayerEntered(Avatar);
            run.Game.Step(90);

            // Height is dropped so that only the turn about the upright axis counts. A dot product
            // above 0.95 allows roughly 18 degrees of error.
            var towards = Vector3.Normalize((Avatar.Transform.Position - child.meshTransform!.Position) with { Y = 0 });
            Assert.True(Vector3.Dot(child.meshTransform.Forward, towards) > 0.95f);
            Assert.True(child.hasGift);
            wrappings.Add(child.giftQAnim!.CurrentAnimation!.name);
            var soot = child.mainMeshRenderer!.SharedMaterial == child.sootMaterial;
            if (child.canHop)
            {
                happy++;
                Assert.False(soot);
                Assert.True(child.gift.Owner.ActiveSelf);
                // The gift must hang on the child's own target with no offset, so it moves along
                // with the child.
                Assert.Same(child.giftTarget, child.gift.Parent);
                Assert.Equal(Vector3.Zero, child.gift.LocalPosition);
            }
            else
            {
                sooty++;
                Assert.True(soot);
                Assert.False(child.gift.Owner.ActiveSelf);
            }
            // One clip per gift, even though the child was passed twice.
            Assert.Single(Sandbox.SoundsPlayed, name => name.StartsWith("child-", StringComparison.Ordinal));
            // The sob goes with coal alone: a child that can hop must not have sobbed, and one
            // that cannot must have.
            Assert.Equal(child.canHop, !Sandbox.SoundsPlayed.Contains("child-sob"));
            // The avatar never moves in this loop, so the child is handed back before the next one
            // is placed on the same cell.
            child.ReturnToPool();
        }
        Assert.True(happy > sooty && sooty > 0, $"{happy} happy, {sooty} sooty");
        // The first argument is the allowed set, so a wrapping that is missing from giftBoxAnims
        // fails here.
        Assert.Subset(new HashSet<string>(Scenes.FindAll<WorldXmasChild>(true)[0].giftBoxAnims), wrappings);
        Assert.True(wrappings.Count >= 5, $"the gifts come in many wrappings ({string.Join(", ", wrappings)})");
    });

    [Fact]
    public void A_child_passed_by_someone_with_no_gifts_to_give_is_left_waiting() => Isolated.Run(() =>
    {
        var run = As(Present);
        // With SecretSanta gone the hop still passes the child, but nothing is there to give, so
        // gift and material stay untouched.
        Avatar.Require<SecretSanta>().DestroyNow();
        var child = PlaceAhead();
        run.Hop(Key.Up);
        run.Game.Step(60);
        Assert.False(child.hasGift);
        Assert.False(child.gift.Owner.ActiveSelf);
        Assert.NotSame(child.sootMaterial, child.mainMeshRenderer!.SharedMaterial);
    });

    private static WorldXmasChild PlaceAhead()
    {
        // X is rounded to a whole column, so the child stands squarely in the cell ahead.
        var at = Avatar.targetPosition + Vector3.UnitZ;
        return ObjectPooler.instance.Place("xmas-child", at with { X = MathF.Round(at.X) })!.Require<WorldXmasChild>();
    }
}
