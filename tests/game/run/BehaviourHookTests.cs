/*
 * Proves what a component placed on the avatar can rely on: the run's main objects exist by its
 * first hook, and a pending action is visible to it before the avatar uses it up. A witness
 * component is added to the character's prefab as the game scene loads, so avatars made from it
 * carry one. The witness writes to static lists, which the test reads without having to find the
 * component, and which span the restart.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class BehaviourHookTests
{
    [Fact]
    public void A_behaviour_on_the_avatar_finds_the_run_whole_from_its_first_hook_and_sees_input_before_the_avatar_takes_it() =>
        Isolated.Run(() =>
        {
            // Subscribed before the boot to catch the first load of the scene. The resources are
            // null only until loaded here, so a later load does not add a second witness to the
            // same prefab.
            Scenes.Loaded += scene =>
            {
                if (scene.Name == "GameScene" && GlobalController.instance.currentCharacter is { resources: null } character)
                {
                    character.LoadResources();
                    character.prefab.Owner.Add<Witness>();
                }
            };
            var run = AtTitle();
            Assert.Equal("created: all there, enabled: all there", Witness.Take());

            run.PressPlay();
            run.Hop(Key.Up);
            run.Hop(Key.Left);
            // Up passes through -1 and 1, Left through -3 and 3, each falling back to -99. A
            // witness ticking after the avatar had taken the action would miss values from this
            // list.
            Assert.Equal([-1, 1, -99, -3, 3, -99], Witness.PendingActionsSeen);
            Assert.Equal((-1, 1), Cell);

            // The new run has a new avatar, so its hooks fire again and must find the new run just
            // as complete.
            run.Restart([]);
            Assert.Equal("created: all there, enabled: all there", Witness.Take());
        });

    /// <summary>Sits on the avatar, ticking where a follower's driver does.</summary>
    [RunOrder(RunOrders.FollowerDrivers)]
    private sealed class Witness : Component
    {
        private static readonly List<string> Seen = [];

        public static List<int> PendingActionsSeen { get; } = [];

        public static string Take()
        {
            var seen = string.Join(", ", Seen);
            Seen.Clear();
            return seen;
        }

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnFrame()
        {
            // Only changes are noted, however many frames a value lasts. An empty list counts as
            // -99, so the idle frames before the first key add nothing.
            var pending = Require<PlayerController>().nextPlayerAction;
            if (pending != PendingActionsSeen.LastOrDefault(-99))
            {
                PendingActionsSeen.Add(pending);
            }
        }

        /// <summary>
        /// Beyond the objects being there, the run must already name this very avatar's controller
        /// as its own; one left from an earlier run would be reported as missing.
        /// </summary>
        private void Note(string hook)
        {
            var run = GameController.instance.OrNull();
            var whole = GlobalController.instance.Exists() && run is not null && run.playerController == Get<PlayerController>()
                && run.cameraPlayer.Exists() && run.lightWithShadow.Exists() && run.lightFromFront.Exists()
                && run.worldManager.Exists() && run.playersManager.Exists();
            Seen.Add($"{hook}: {(whole ? "all there" : "missing")}");
        }
    }
}
