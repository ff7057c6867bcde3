/*
 * Places a cow, clam or prince from the object pool one row ahead of the avatar and checks how it
 * answers being entered. Entry comes either from a real hop or from a direct call to
 * OnPlayerEntered, which leaves out the hop and its side effects. The cow and the prince are then
 * returned to the pool and placed again, to check that their changed state is reset.
 * Sandbox.SoundsPlayed gathers sounds across a run, so it is cleared before the step whose sounds
 * matter.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The props that answer the avatar walking into them, in real runs of the characters whose lanes carry them.</summary>
public sealed class TriggerPropTests
{
    private const string Zeeble = "762", Otter = "763", PrincessPass = "779";

    private static readonly string[] Meadow = ["grass-empty", "grass-empty", "grass-empty", "grass-empty", "grass-empty", "grass-empty"];

    [Fact]
    public void A_cow_walked_into_rises_ever_faster_without_its_last_moo_and_comes_back_grazing_from_the_pool() => Isolated.Run(() =>
    {
        var run = As(Zeeble, Meadow);
        // The avatar stands still for a second below, so the camera's chase is stopped for that
        // time.
        Controller.playersManager.cameraChaseSpeed = 0;
        Sandbox.SoundsPlayed.Clear();
        var cow = PlaceAhead("alien-cow").Require<AlienCow>();
        var grazing = cow.cowTransform.LocalPosition;
        run.Hop(Key.Up);
        Assert.True(cow.floating);
        Assert.Contains("cow-lift", Sandbox.SoundsPlayed);
        Assert.DoesNotContain("cow-moo-long", Sandbox.SoundsPlayed);
        // Read after the hop, when the cow is already floating, so the rise covers just the
        // following second. From 0.2 to 1.9, for example, is 1.7 and passes.
        var low = cow.cowTransform.LocalPosition.Y;
        run.Game.StepSeconds(1);
        var rise = cow.cowTransform.LocalPosition.Y - low;
        Assert.True(rise > 1.5f && cow.moveSpeed > AlienCow.StartSpeed, $"rose {rise}");

        // A second walk-in lifts nothing more, and the pool hands it out as a grazing cow again.
        ObjectPooler.instance.DestroyGameObject(cow);
        var again = PlaceAhead("alien-cow").Require<AlienCow>();
        // Getting the same instance back is what gives the next checks their meaning; a new cow
        // would pass them without any reset.
        Assert.Same(cow, again);
        Assert.False(again.floating);
        Assert.Equal(AlienCow.StartSpeed, again.moveSpeed);
        Assert.Equal(grazing, again.cowTransform.LocalPosition);
    });

    [Fact]
    public void A_cow_entered_by_a_dead_avatar_stays_on_the_ground() => Isolated.Run(() =>
    {
        var run = As(Zeeble, Meadow);
        var cow = PlaceAhead("alien-cow").Require<AlienCow>();
        RunOver(run);
        // Called directly, since a dead avatar can't be made to hop into the cow.
        cow.OnPlayerEntered(Avatar);
        run.Game.StepSeconds(1);
        Assert.False(cow.floating);
        Assert.Equal(0, cow.cowTransform.LocalPosition.Y, 3);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clam_shows_its_first_look_and_every_entry_swaps_to_the_other_with_a_clack(bool startsOpen) => Isolated.Run(() =>
    {
        As(Otter, Meadow);
        var clam = PlaceAhead("clam").Require<Clam>();
        clam.startsOpen = startsOpen;
        // The clam was already active when startsOpen changed, so it is switched off and on to
        // take up the new value.
        clam.Owner.SetActive(false);
        clam.Owner.SetActive(true);
        // openAnim names the look shown first, not the open one: with startsOpen false its name
        // doesn't end in "-open".
        Assert.Equal(startsOpen, clam.openAnim.EndsWith("-open", StringComparison.Ordinal));
        Assert.Equal(clam.openAnim, clam.qanim.CurrentMeshName);
        Sandbox.SoundsPlayed.Clear();
        clam.OnPlayerEntered(Avatar);
        clam.OnPlayerEntered(Avatar);
        Assert.Equal(clam.closedAnim, clam.qanim.CurrentMeshName);
        Assert.Equal(2, Sandbox.SoundsPlayed.Count(name => name == "clam-clack"));
    });

    [Fact]
    public void A_prince_walked_into_is_turned_down_flies_off_as_a_frog_and_comes_back_a_prince_from_the_pool() => Isolated.Run(() =>
    {
        var run = As(PrincessPass, Meadow);
        Controller.playersManager.cameraChaseSpeed = 0;
        var prince = PlaceAhead("prince-nice-guy").Require<PrinceNiceGuy>();
        run.Game.Step(2);
        Assert.True(prince.princeMesh!.Enabled);
        Assert.False(prince.frogMesh!.Enabled);
        Sandbox.SoundsPlayed.Clear();
        run.Hop(Key.Up);
        Assert.False(prince.isPrince);
        Assert.True(prince.frogMesh.Enabled && !prince.princeMesh.Enabled);
        // Exactly one sound must come from the reject clips; others, such as those of the hop, may
        // be in the list too.
        Assert.Single(Sandbox.SoundsPlayed, prince.rejectAudio.Select(clip => clip.Name).Contains);
        Assert.Equal("char-princess-pass-nope", Avatar.qanimator.GetCurrentAnimation()!.name);
        var height = prince.frogParticle.LocalPosition.Y;
        run.Game.StepSeconds(1);
        Assert.True(prince.frogParticle.LocalPosition.Y > height + 2, "the frog speeds off upwards");

        // A frog takes no notice of a second bump, and the pool hands it out as a prince again.
        Sandbox.SoundsPlayed.Clear();
        prince.OnPlayerEntered(Avatar);
        Assert.Empty(Sandbox.SoundsPlayed);
        ObjectPooler.instance.DestroyGameObject(prince);
        var again = PlaceAhead("prince-nice-guy").Require<PrinceNiceGuy>();
        Assert.Same(prince, again);
        Assert.True(again.isPrince && again.princeMesh!.Enabled && !again.frogMesh!.Enabled);
    });

    private static PoolableObject PlaceAhead(string key)
    {
        // One row ahead of the cell the avatar is heading for, with X rounded to a column, so 2.3
        // becomes 2.
        var at = Avatar.targetPosition + Vector3.UnitZ;
        return ObjectPooler.instance.Place(key, at with { X = MathF.Round(at.X), Y = Strip.GrassHeight })!;
    }
}
