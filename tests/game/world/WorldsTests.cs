/*
 * Checks how a mixed cast of characters is sorted into worlds: a world takes its name from the
 * piece swap or extra pool its characters share, or is classic without either, and the cast's
 * order decides who stands for it.
 */
using Vembleton.Game;

namespace Vembleton.Tests;

public sealed class WorldsTests
{
    [Fact]
    public void Each_world_is_named_by_what_its_characters_change_and_shown_by_the_first_who_plays_it_alone()
    {
        static Character Of(string id, string[]? swap = null, string[]? pools = null, bool debugOnly = false, int players = 1) => new()
        {
            id = id,
            config = new()
            {
                worldPieceSwap = swap ?? [],
                objectPoolResourceGroups = ["Default", .. pools ?? []],
                debugOnly = debugOnly,
                numPlayers = players,
            },
        };

        Character[] cast =
        [
            Of("019"), Of("two", players: 2), Of("900", swap: ["winter"]), Of("003"), Of("901", ["winter"]),
            Of("950", swap: ["quibman"], pools: ["Quibman"]), Of("997", pools: ["Backstage"], debugOnly: true), Of("960", pools: ["Dance/Floor"]),
        ];

        // 019 and 900 come before 003 and 901, so they stand for classic and winter. 997 is
        // debug-only and yields no world, though NameOf still names it.
        Assert.Equal(
            ["classic 019", "winter 900", "quibman 950", "floor 960"],
            Worlds.Of(cast).Select(world => $"{world.Name} {world.First.id}"));
        Assert.Equal("backstage", Worlds.NameOf(cast[6]));
    }
}
