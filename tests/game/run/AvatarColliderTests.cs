/*
 * Checks that the avatar's collider is found by the physics of the world while it hops, both by a
 * ray and by a trigger volume. The volume sits on row 2 with a listener beside it, whose notes are
 * read after each hop.
 */
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class AvatarColliderTests
{
    [Fact]
    public void Trigger_volumes_and_rays_of_the_world_find_the_avatar_as_it_hops() => Isolated.Run(() =>
    {
        var run = Start();
        var area = new SceneObject("area");
        area.Transform.Position = new Vector3(0, 0.375f, 2);
        // Centred on row 2 and 0.9 deep, the box spans 1.55 to 2.45, so the avatar is clear of it
        // on rows 1 and 3.
        area.Add<BoxCollider>(box => (box.isTrigger, box.triggerTag, box.size) = (true, "Player", new Vector3(0.9f, 1, 0.9f)));
        area.Add<HeardTriggers>();
        var start = Avatar.Transform.Position;

        Assert.True(Physics.Raycast(start + new Vector3(-3, 0.3f, 0), Vector3.UnitX, 5, "Player", out var hit));
        Assert.Same(Avatar.Owner, hit.Owner);
        run.Hop(Key.Up);
        Assert.Equal("", HeardTriggers.Take());
        run.Hop(Key.Up);
        Assert.Equal("enter Player", HeardTriggers.Take());
        run.Hop(Key.Up);
        Assert.Equal("exit Player", HeardTriggers.Take());
    });

    public sealed class HeardTriggers : Component
    {
        private static readonly List<string> Heard = [];

        /// <summary>
        /// Empties the list as it reads, so each check hears only what came since the one before.
        /// </summary>
        public static string Take()
        {
            var heard = string.Join(", ", Heard);
            Heard.Clear();
            return heard;
        }

        public void OnTriggerEnter(BoxCollider other) => Heard.Add($"enter {other.Owner.Tag}");

        public void OnTriggerExit(BoxCollider other) => Heard.Add($"exit {other.Owner.Tag}");
    }
}
