using System.Reflection;
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>A prop that a world or a power takes from a pool is new each time it comes out, however it was used before.</summary>
public sealed class PoolReuseTests
{
    [Fact]
    public void Every_pooled_prop_with_a_trigger_taken_used_returned_and_taken_again_acts_as_a_new_one() => Isolated.Run(() =>
    {
        var run = Start(Lawn, Lawn, Lawn);
        var pool = ObjectPooler.instance;
        foreach (var group in Content.Names<WorldPieceResourceGroup>())
        {
            WorldPieceManager.Instance.AddWorldPieceGroup(group["WorldPieces/".Length..]);
        }
        foreach (var group in Content.Names<ObjectPoolResourceGroup>())
        {
            pool.AddObjectPoolGroup(group["ObjectPool/".Length..]);
        }

        var faults = new List<string>();
        var kinds = 0;
        foreach (var key in Content.Names<ObjectPoolResourceGroup>().SelectMany(group => Content.Require<ObjectPoolResourceGroup>(group).poolItems)
            .Where(item => item.poolableObject?.GetAllInChildren<IPlayerTriggerable>(includeInactive: true).Length > 0)
            .Select(item => item.Name).Distinct())
        {
            var (prop, fresh) = TakeAndUse(run, key);
            prop.ReturnToPool();
            var (again, reused) = TakeAndUse(run, key);
            again.ReturnToPool();
            Assert.Same(prop, again);
            kinds++;
            if (fresh != reused)
            {
                faults.Add($"{key}\n  new:    {fresh}\n  reused: {reused}");
            }
        }

        Assert.True(kinds > 20, $"only {kinds} kinds");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    });

    /// <summary>
    /// Takes the prop beside the avatar, sets it up as its spawner would where that takes nothing, and walks the avatar into it:
    /// what it was on coming out, and whether it answered with a sound.
    /// </summary>
    private static (PoolableObject Prop, string Seen) TakeAndUse(TestRun run, string key)
    {
        Rng.Seed(7);
        Rng.Effects.Seed(7);
        Avatar.isReviving = true; // Thorns and the like would end the run.
        var prop = ObjectPooler.instance.Place(key, new Vector3(2, Strip.GrassHeight, 3))!;
        foreach (var component in prop.GetAllInChildren<Component>(includeInactive: true))
        {
            component.GetType().GetMethod("Setup", BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)?.Invoke(component, null);
        }
        var state = State(prop);
        Sandbox.SoundsPlayed.Clear();
        foreach (var trigger in prop.GetAllInChildren<IPlayerTriggerable>())
        {
            trigger.OnPlayerEntered(Avatar);
        }
        run.Game.Step(40);
        return (prop, $"{state}, {(Sandbox.SoundsPlayed.Count > 0 ? "heard" : "silent")} when used");
    }

    /// <summary>Which of its parts show, and what it comes out playing.</summary>
    private static string State(PoolableObject prop)
    {
        var parts = new List<string>();
        void Walk(Transform part)
        {
            foreach (var child in part.Children)
            {
                parts.Add($"{child.Owner.Name}:{(child.Owner.ActiveSelf ? "on" : "off")}");
                Walk(child);
            }
        }
        Walk(prop.Transform);
        parts.AddRange(prop.GetAllInChildren<SoundSource>().Where(source => source.playOnEnable).Select(source => $"{source.Clip?.Name}{(source.Loop ? " looping" : "")}"));
        return string.Join(" ", parts);
    }
}
