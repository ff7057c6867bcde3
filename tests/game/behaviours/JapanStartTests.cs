/*
 * Tests one component that serves two characters, with a flag for each saying which behaviour
 * applies. The samurai's test plays animations and looks for his voice among the sounds; the
 * doll's test hops ahead and reads where the mesh faces after each landing.
 */
using Vembleton.Game;
using static Vembleton.Tests.CarrierRun;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

/// <summary>The samurai's cry as he readies his sword, and the wishing doll that lands facing any way.</summary>
public sealed class JapanStartTests
{
    [Fact]
    public void Ronin_roku_cries_out_once_his_sword_is_ready_and_not_on_other_animations() => Isolated.Run(() =>
    {
        var run = As(JapanCharacterStart.SamuraiId);
        var start = Avatar.Require<JapanCharacterStart>();
        Assert.True(start.m_isSamurai);
        Assert.False(start.m_isDarumaDoll);
        // The cry may be any of his hop clips, so the sounds are matched against the whole set of
        // names.
        var voice = Avatar.playerCharacter.audioHop.Select(clip => clip.Name).ToHashSet();
        Sandbox.SoundsPlayed.Clear();
        Avatar.qanimator.PlayAnimation("char-samurai-ready-1");
        run.Game.StepSeconds(1.2f);
        Assert.Single(Sandbox.SoundsPlayed, voice.Contains);

        Sandbox.SoundsPlayed.Clear();
        Avatar.qanimator.PlayAnimation("char-samurai-dead");
        run.Game.StepSeconds(1.2f);
        Assert.DoesNotContain(Sandbox.SoundsPlayed, voice.Contains);
    });

    [Fact]
    public void Okiko_bobs_on_springy_hops_and_lands_each_facing_a_random_quarter() => Isolated.Run(() =>
    {
        var run = As(JapanCharacterStart.DarumaDollId, [.. Enumerable.Repeat("grass-empty", 40)]);
        Assert.True(Avatar.Require<JapanCharacterStart>().m_isDarumaDoll);
        var facings = new HashSet<int>();
        for (var hop = 0; hop < 24; hop++)
        {
            run.Hop(Key.Up);
            Assert.InRange(Avatar.hopHeight, 0.41f, 0.53f);
            run.Game.StepSeconds(0.6f);
            var yaw = Avatar.characterMeshTransform.EulerAngles.Y;
            // A yaw of 270 gives quarter 3. The folding below makes 4 into 0 and -1 into 3, so one
            // facing is never counted as two.
            var quarter = (int)MathF.Round(yaw / 90);
            Assert.Equal(quarter * 90, yaw, 1);
            facings.Add(((quarter % 4) + 4) % 4);
        }
        Assert.Equal(4, facings.Count);
    });
}
