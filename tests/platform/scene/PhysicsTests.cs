/*
 * Checks box colliders in a running engine: casts that look for the nearest box, triggers that
 * report comings and goings, and bodies that fall. Scenes are built with Box, which gives a unit
 * cube unless told otherwise, so its faces lie half a unit from its position. The trigger test
 * moves boxes between engine steps and reads what was heard from TriggerLog, whose static list is
 * emptied by Take.
 */
namespace Vembleton.Tests;

public class PhysicsTests
{
    /// <summary>
    /// Along +z from the caster's cell: a trigger at 1, a car at 2 (layer 30), ants at 4 (layer 0), a rock at 6 on layer 5,
    /// and a turned crate off to the side whose world box, but not whose own, the side ray crosses.
    /// </summary>
    [Theory]
    [InlineData("ray", 0, 10, -1, "", false, "car")]
    [InlineData("ray", 0, 1.4f, -1, "", false, "")]
    [InlineData("ray", 0, 1.5f, -1, "", false, "car")]
    [InlineData("ray", 0, 10, -1, "", true, "trigger")]
    [InlineData("ray", 0, 10, 1, "", false, "ants")]
    [InlineData("ray", 0, 10, 1 << 5, "", false, "rock")]
    [InlineData("ray", 0, 10, 0, "", false, "")]
    [InlineData("ray", 0, 10, -1, "Ants", false, "")]
    [InlineData("ray", 0, 10, 1, "Ants", false, "ants")]
    [InlineData("ray", 0, 10, -1, "Car", false, "car")]
    [InlineData("ray", 180, 10, -1, "", false, "")]
    [InlineData("side", 0.9f, 3, -1, "", false, "")]
    [InlineData("side", 0.5f, 3, -1, "", false, "crate")]
    [InlineData("line", 4, 0, -1, "", false, "ants")]
    [InlineData("line", 4, 0, 1 << 30, "", false, "")]
    [InlineData("line", 2, 0.4f, -1, "", false, "car")]
    [InlineData("line", 2, 0.8f, -1, "", false, "")]
    public void Rays_and_lines_find_the_nearest_collider_by_layer_and_tag(
        string cast, float angle, float reach, int layers, string tag, bool triggers, string expected) => Isolated.Run(() =>
    {
        EngineHarness.Start();
        // The rays start at this box's centre, so the expected names also require a cast to skip
        // the box it starts inside.
        var caster = Box("caster", Vector3.Zero);
        Box("trigger", new Vector3(0, 0, 1)).isTrigger = true;
        Box("car", new Vector3(0, 0, 2), layer: 30, tag: "Car");
        Box("ants", new Vector3(0, 0, 4), tag: "Ants");
        Box("rock", new Vector3(0, 0, 6), layer: 5);
        Box("crate", new Vector3(3, 0, 0)).Transform.LocalRotation = Rotations.Euler(0, 45, 0);
        // This box and the next have their near faces at 1, ahead of the car's at 1.5, so a cast
        // that counted disabled or inactive ones would return them.
        Box("switched off", new Vector3(0, 0, 1.5f)).Enabled = false;
        Box("put away", new Vector3(0, 0, 1.5f)).Owner.SetActive(false);
        var mask = layers == -1 ? (LayerMask?)null : new LayerMask(layers);

        RaycastHit hit;
        // For a line, angle is its z and reach less 0.2 its end height: 0.4 ends at 0.2, inside
        // the car, and 0.8 at 0.6, above its top at 0.5. The side ray passes the crate's centre at
        // angle / √2: 0.64 misses the half width of 0.5, 0.35 does not. A tag is compared with the
        // nearest box in the mask only, so the car hides the ants until the mask drops it.
        var found = cast switch
        {
            // Along the crate's turned face, outside it (0.9) or through it (0.5): both cross its box in the world's axes.
            "side" => Physics.Raycast(new Vector3(4 + angle / 2, 0, angle / 2 - 1), new Vector3(-1, 0, 1), reach, out hit, mask, triggers),
            "line" => Physics.Linecast(new Vector3(0, 2, angle), new Vector3(0, reach - 0.2f, angle), out hit, mask, triggers),
            _ when tag.Length > 0 => Physics.Raycast(caster.Transform.Position, Rotations.Euler(0, angle, 0).Rotate(Vector3.UnitZ * 3), reach, tag, out hit, mask),
            _ => Physics.Raycast(caster.Transform.Position, Rotations.Euler(0, angle, 0).Rotate(Vector3.UnitZ * 3), reach, out hit, mask, triggers),
        };

        Assert.Equal(expected, found ? hit.Owner.Name : "");
        var before = GC.GetAllocatedBytesForCurrentThread();
        Physics.Raycast(Vector3.Zero, Vector3.UnitZ, reach, out _, mask, triggers);
        Physics.Linecast(Vector3.UnitY, -Vector3.UnitY, out _, mask, triggers);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        if (found && cast == "ray")
        {
            // The near face is half a unit before the centre, 1.5 for the car. The direction
            // passed in has length 3, so distance must not be measured in multiples of it.
            Assert.Equal(hit.Transform.Position.Z - 0.5f, hit.Distance, 4);
            Assert.Equal(new Vector3(0, 0, hit.Distance), hit.Point);
        }
    });

    [Fact]
    public void A_trigger_hears_its_tag_come_and_go_once_each_and_nothing_else() => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        var area = Box("area", new Vector3(0, 0, 5));
        (area.isTrigger, area.triggerTag) = (true, "Player");
        area.Owner.Add<TriggerLog>();
        var avatar = Box("avatar", new Vector3(0, 0, 3), tag: "Player", size: 0.5f);
        var car = Box("car", new Vector3(0, 0, 3));
        // Shares the face at x = 0.5 with the area and has the right tag, so touching without
        // overlap must not count.
        Box("neighbour", new Vector3(1, 0, 5), tag: "Player");

        // The avatar overlaps the area between z 4.25 and 5.75, for several stops in a row, yet is
        // heard once each way. The untagged car follows half a unit behind.
        for (var z = 3f; z <= 7; z += 0.25f)
        {
            (avatar.Transform.Position, car.Transform.Position) = (new Vector3(0, 0, z), new Vector3(0, 0, z - 0.5f));
            engine.Step(2);
        }
        Assert.Equal("enter avatar, exit avatar", TriggerLog.Take());

        avatar.Transform.Position = new Vector3(0, 0, 5);
        engine.Step(2);
        // Disabling the area forgets who is inside without an exit, so enabling it enters the
        // avatar again. Destroying the avatar does send an exit.
        area.Enabled = false;
        engine.Step(2);
        area.Enabled = true;
        engine.Step(2);
        avatar.Owner.DestroyNow();
        engine.Step(2);
        Assert.Equal("enter avatar, enter avatar, exit avatar", TriggerLog.Take());
    });

    /// <summary>
    /// A height of 0.5 is the top of the ground. Without gravity the speed is kept: 3 + 2 × 1
    /// second = 5.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0, 3)]
    [InlineData(false, true, 0, 0.5f)]
    [InlineData(false, false, 0, 3)]
    [InlineData(false, false, 2, 5)]
    public void Only_a_body_that_is_not_kinematic_falls_and_it_comes_to_rest_on_the_ground(bool kinematic, bool gravity, float speed, float expectedHeight) => Isolated.Run(() =>
    {
        var engine = EngineHarness.Start();
        Box("ground", Vector3.Zero);
        var body = new SceneObject("body").Add<PhysicsBody>(body => (body.useGravity, body.velocity) = (gravity, new Vector3(0, speed, 0)));
        body.Owner.Add<BoxCollider>();
        body.Transform.Position = new Vector3(0, 3, 0);
        body.IsKinematic = kinematic;
        engine.StepSeconds(1);

        Assert.Equal(expectedHeight, body.Transform.Position.Y, 1);

        // In the first row the body is kinematic already, and assigning true again must still
        // leave no velocity.
        body.velocity = Vector3.One;
        body.IsKinematic = true;
        Assert.Equal(Vector3.Zero, body.velocity);
    });

    private static BoxCollider Box(string name, Vector3 position, int layer = 0, string tag = "", float size = 1)
    {
        var owner = new SceneObject(name) { Layer = layer, Tag = tag };
        owner.Transform.Position = position;
        return owner.Add<BoxCollider>(box => box.size = new Vector3(size));
    }

    public sealed class TriggerLog : Component
    {
        private static readonly List<string> Heard = [];

        public static string Take()
        {
            var heard = string.Join(", ", Heard);
            Heard.Clear();
            return heard;
        }

        public void OnTriggerEnter(BoxCollider other) => Heard.Add($"enter {other.Name}");

        public void OnTriggerExit(BoxCollider other) => Heard.Add($"exit {other.Name}");
    }
}
