/*
 * Checks how the chosen device profile decides what the game believes about its hardware, and what
 * the player then sees. Every test sets Application.Profile before it starts or asks anything, so
 * that the profile is already in force when the game looks. The first test reads the answers
 * directly, the second plays a short run to see the effects that weak models drop, and the third
 * steps two bare scene objects that show or hide themselves by platform.
 */
using Vembleton.Game;
using static Vembleton.Tests.TestRun;

namespace Vembleton.Tests;

public sealed class DeviceFactsTests
{
    [Theory]
    [InlineData("phone", false, false, false, false, false)]
    [InlineData("amazon", false, true, false, false, false)]
    [InlineData("fire-tv-stick", true, false, true, true, true)]
    [InlineData("kindle", true, false, false, false, false)]
    [InlineData("kindle-fire", true, false, false, false, false)]
    [InlineData("android-tv", false, false, true, false, true)]
    [InlineData("tv-box", false, false, true, false, true)]
    [InlineData("tv", false, false, true, false, true)]
    public void A_profile_stands_for_each_device_model_that_the_game_tells_apart(
        string profile, bool weak, bool kindle2ndGen, bool androidTV, bool fireTV, bool tvDisplay) => Isolated.Run(() =>
    {
        Application.Profile = DeviceProfile.Find(profile)!;
        // Multiplayer has no column of its own, because it must be exactly the opposite of having
        // a television display.
        Assert.Equal(
            (weak, kindle2ndGen, androidTV, fireTV, tvDisplay, !tvDisplay),
            (VembleDeviceInfo.IsWeakModel(), VembleDeviceInfo.IsKindle2ndGen(), VembleDeviceInfo.IsAndroidTV(), VembleDeviceInfo.IsFireTV(),
                VembleDeviceInfo.IsTVDisplay(), VembleDeviceInfo.IsMultiplayerEnabled()));
    });

    [Theory]
    [InlineData("phone", true)]
    [InlineData("kindle-fire", false)]
    [InlineData("fire-tv-stick", false)]
    public void A_weak_model_keeps_the_avatar_at_its_own_scale_and_the_river_without_rapids(string profile, bool fullEffects) =>
        Isolated.Run(() =>
        {
            Application.Profile = DeviceProfile.Find(profile)!;
            var run = Start("water-empty-normal", Lawn);
            var rapids = Scenes.Objects().Count(found => found.Name.StartsWith("waterrapids", StringComparison.Ordinal));
            // Both effects must go together: a weak model has neither mesh scaling nor a single
            // rapids object.
            Assert.Equal((fullEffects, fullEffects), (Avatar.allowMeshScaling, rapids > 0));

            // Keeps the largest distance from normal scale over thirty frames, because a squash
            // comes and goes and one sampled frame could miss it. A scale of (1, 0.9, 1) would
            // count as 0.1.
            var squash = 0f;
            run.Game.Press(Key.Left);
            for (var frame = 0; frame < 30; frame++)
            {
                run.Game.Step();
                squash = MathF.Max(squash, (Avatar.characterMeshTransform.LocalScale - Vector3.One).Length());
                // Only the first release matters: the key is held for one frame, which makes a
                // single hop.
                run.Game.Release(Key.Left);
            }
            // The small margin keeps rounding in the scale from counting as a squash.
            Assert.Equal(fullEffects, squash > 0.01f);
        });

    [Theory]
    [InlineData("tv-host", true)]
    [InlineData("tv", false)]
    [InlineData("phone", false)]
    public void Only_the_TV_host_swaps_a_screens_buttons_for_its_remotes_own(string profile, bool swapped) => Isolated.Run(() =>
    {
        Application.Profile = DeviceProfile.Find(profile)!;
        var engine = EngineHarness.Start();
        // The two objects name the same platform but react in opposite ways, so exactly one of
        // them should be active on any profile.
        var touch = new SceneObject("ButtonGift").Add<HideOnPlatform>(hide => hide.PlatformsToHideOn = [RuntimePlatform.tvOS]).Owner;
        var remote = new SceneObject("ButtonGiftTV").Add<ShowOnPlatform>(show => show.PlatformsToShowOn = [RuntimePlatform.tvOS]).Owner;
        // The components get one frame to act before their objects are checked.
        engine.Step();
        // The plain television profile behaves like the phone here, so being a television is not
        // enough to swap the buttons.
        Assert.Equal((swapped, !swapped, swapped), (VembleDeviceInfo.IsAppleTV(), touch.ActiveSelf, remote.ActiveSelf));
    });
}
