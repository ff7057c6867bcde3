using Vembleton.Game;

namespace Vembleton.Tests;

/// <summary>What takes the lawn birds' place in a world flies off with its own cry; the lawns elsewhere keep the startled chirp.</summary>
public sealed class FieldBirdTests
{
    [Theory]
    [InlineData(null, "bird-startle")]
    [InlineData("763", "reef-fish-dart")]
    [InlineData("820", "pixel-flutter")]
    [InlineData("195", "windup-bird-whirr")]
    [InlineData("239", "moon-bot-beep")]
    [InlineData("801", "party-pigeon-coo")]
    public void A_startled_bird_cries_as_its_world_has_it(string? id, string cry) => Isolated.Run(() =>
    {
        if (id is not null)
        {
            Preferences.SetInt("chState" + id, 1);
            Preferences.SetString("CurrentCharacter", id);
        }

        GameHarness.BootReturning().Tap(Key.Space);
        var bird = LaneRig.Pool.Take<FieldBird>("fieldbird", default);
        bird.Setup();
        bird.Fly();
        var voice = bird.Require<SoundSource>();
        Assert.True(voice.IsPlaying);
        Assert.Equal(cry, voice.Clip!.Name);
    });
}
