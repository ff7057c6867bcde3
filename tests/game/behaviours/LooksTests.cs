using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>
/// Every carrier that changes the avatar's look while it works gives the character's own look back once it has ended: the
/// material, the renderers shown, the scale of the avatar and of its mesh, and the props on the model. The rides are
/// driven the same way in their own tests. A carrier whose change lasts the run (a size) is checked at the next run's start.
/// </summary>
public sealed class LooksTests
{
    /// <summary>How far the standing mesh may be from its own scale: the start's idle wobble swells it by 0.1.</summary>
    private const float MeshSlack = 0.12f;

    private const string ToadRanger = "860", Pigeon = "620", Knight = "883", Maisie = "733";

    /// <param name="Checked">The soak's looks check sees it as a power, begun and ended.</param>
    /// <param name="RunLong">It lasts the run, and is undone by the next one.</param>
    private sealed record Carrier(string Character, Action<TestRun> Start, float Seconds, bool Checked = true, bool RunLong = false);

    private static readonly Dictionary<string, Carrier> Carriers = new()
    {
        // The yellow boost flattens its collector and holds it still for two seconds.
        ["yellow boost"] = new(ToadRanger, run =>
        {
            var (x, z) = Cell;
            ObjectPooler.instance.Take<PickupItem>("boost-yellow", new Vector3(x, World.GetHeightForZ(z + 1), z + 1));
            run.Hop(Key.Up);
            Assert.True(Avatar.IsStunned);
        }, 3),

        // The cannon hides the avatar while its figure flies in the barrel's place.
        ["cannon"] = new(Knight, run =>
        {
            World.ClearBlockingAtWorldZ(1);
            CannonSpawner.SpawnCannon(new Vector3(0, 0, 1), new Vector3(0, 0, 4));
            run.Hop(Key.Up);
            Assert.True(Avatar.InputDisabled);
            Assert.False(Avatar.CharacterMeshTransform.Owner.Require<Renderer>().Enabled);
        }, 2.5f),

        // The pigeon squats as it leaves its mark. It is its own habit, not a power the check sees begin and end; the check
        // finds a squat that stays on by itself.
        ["pigeon's drop"] = new(Pigeon, run =>
        {
            run.Hop(Key.Up);
            run.Game.StepSeconds(Character_Pigeon.SettleSeconds + 0.1f);
            var pigeon = Avatar.Require<Character_Pigeon>();
            pigeon.poopTimer = 0;
            run.Game.Step(2);
            Assert.True(pigeon.poopTimer > 0, "no drop");
        }, 0.8f, Checked: false),

        // Maisie keeps the size her cakes give her for the rest of the run.
        ["Maisie's cake"] = new(Maisie, run =>
        {
            var z = Cell.Z + 1;
            ObjectPooler.instance.Place("maisie-eat-me", new Vector3(Cell.X, World.GetHeightForZ(z), z));
            run.Hop(Key.Up);
            run.Game.StepSeconds(0.4f);
            Assert.Equal(Alice.Large, Avatar.Require<Alice>().ScaleIndex);
        }, 0.5f, Checked: false, RunLong: true),
    };

    public static TheoryData<string> Names => [.. Carriers.Keys];

    /// <summary>The avatar's look by value, so that two runs' avatars compare: each renderer's path, material and showing.</summary>
    private sealed record Look(string? Override, string[] Renderers, int Props, Vector3 Scale, Vector3 MeshScale);

    private static Look LookOf(PlayerController avatar) => new(
        avatar.qanimator.GetOverrideMaterial()?.Name,
        [.. avatar.GetAllInChildren<Renderer>(includeInactive: true).Where(renderer => !renderer.Owner.IsDestroyed)
            .Select(renderer => $"{renderer.Owner.Path} wears {renderer.SharedMaterial.Name}, {(renderer.Enabled ? "shown" : "hidden")}")],
        avatar.qanimator.Transform.ChildCount,
        avatar.Transform.LocalScale,
        avatar.CharacterMeshTransform.LocalScale);

    [Theory]
    [MemberData(nameof(Names))]
    public void A_carrier_that_changes_the_avatars_look_gives_the_characters_own_look_back_when_it_ends(string name) => Isolated.Run(() =>
    {
        var carrier = Carriers[name];
        var run = As(carrier.Character);
        Controller.playersManager.cameraChaseSpeed = 0;
        var looks = new SceneObject("Looks").Add<LooksLeftOnCheck>();
        run.Game.Step(2);
        var own = LookOf(Avatar);

        carrier.Start(run);
        run.Game.StepSeconds(carrier.Seconds);
        if (carrier.RunLong)
        {
            Assert.NotEqual(own.Scale, Avatar.Transform.LocalScale);
            run.Restart([], carrier.Character);
            run.Game.StepSeconds(0.5f);
        }

        Assert.False(Avatar.isDead, Avatar.deathType);
        Assert.False(Avatar.IsStunned || Avatar.InputDisabled || Avatar.IsMoving);
        var now = LookOf(Avatar);
        Assert.Equal(own.Override, now.Override);
        Assert.Equal(own.Renderers, now.Renderers);
        Assert.Equal(own.Props, now.Props);
        Assert.Equal(own.Scale, now.Scale);
        var mesh = Vector3.Abs(now.MeshScale - Vector3.One);
        Assert.True(MathF.Max(mesh.X, MathF.Max(mesh.Y, mesh.Z)) < MeshSlack, $"the mesh is left at {now.MeshScale}");
        Assert.Equal(carrier.Checked ? 1 : 0, looks.PowersEnded);
        Assert.Null(looks.LastFound);
    });
}
