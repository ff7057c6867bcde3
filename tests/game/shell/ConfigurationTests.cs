/*
 * Covers data that reaches the game from outside its code: remote settings and their cache, links,
 * time replies and stored values, along with the random generator and ciphers. Tests about the
 * cache run Isolated.Run several times over one temporary folder, so a later start sees only what
 * an earlier one left on disk. Most use a tiny scene in place of a full boot. Errors the game is
 * meant to log are announced to the sandbox before they can occur.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vembleton.Tests;

public class ConfigurationTests
{
    /// <summary>
    /// Holds just the components these tests need: settings and links on one object, the online
    /// clock on another.
    /// </summary>
    private const string SettingsScene = """
        scenes:
          Test: { children: { Settings: { components: { VembleSettings: {}, DeepLink: {} } }, Clock: { components: { CloudTime: {} } } } }
        """;

    [Fact]
    public void RemoteValuesAreMergedCachedAndJudgeLinks()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            Application.DataFolder = path;
            GameHarness.Start(SettingsScene, "Test");
            SystemServices.RemoteSettings.Receive("""{"whats_new_ver": 12, "whatsnew_TW": "a\\nb", "DLEventConfig": "a\\nb"}""");
            // The second reply adds a key and repeats one with text where a number belongs; the 12
            // from the first reply must survive that.
            SystemServices.RemoteSettings.Receive("""{"IntAs_MinSecondsSinceBoot": 5, "whats_new_ver": "twelve"}""");
        });
        // Nothing is received before the checks in this second start, so the values can only come
        // from the cache.
        Isolated.Run(() =>
        {
            Application.DataFolder = path;
            GameHarness.Start(SettingsScene, "Test");
            var config = VembleSettings.Config;
            // 12 came with the first reply and 5 with the second; neither sent the third value, so
            // 3000 is the built-in one.
            Assert.Equal((12, 5, 3000),
                (config.whatsNewVersion, config.Interstitial_MinSecondsSinceBoot, config.FreeGift_RVAd_MaxCointCount));
            // Once the JSON is parsed both texts hold a backslash and an n. The news text turns
            // that pair into a line break, while the event text keeps it as it is.
            Assert.Equal(("a\nb", "a\\nb"), (config.GetWhatsNewText(LanguageCode.ZH_TW), config.specialEventConfig));

            (string Path, DeepLink.LinkType Pending)[] links =
            [
                ("whatsnew/012?from=mail", DeepLink.LinkType.WhatsNew),
                ("whatsnew/13", DeepLink.LinkType.None),
                ("newcharacter/364", DeepLink.LinkType.NewCharacter),
                ("newcharacter/364/", DeepLink.LinkType.None),
                ("newcharacter/3641", DeepLink.LinkType.None),
            ];
            foreach (var link in links)
            {
                Application.OpenLink($"https://example.org/event/{link.Path}");
                // The news link must name the configured version: 012 reads as 12 and its query is
                // ignored, but 13 is refused. A slash or a fourth digit after 364 is refused too.
                // Refused links follow accepted ones, so an earlier pending type must not linger.
                Assert.Equal(link, (link.Path, DeepLink.PendingType));
            }

            // The fixed seed makes a failing round repeatable. The loop asserts nothing: damaged
            // links and settings may log errors, which are forgotten afterwards, but must not
            // throw.
            var random = new Random(1);
            for (var round = 0; round < Mutations.Rounds(300); round++)
            {
                Application.OpenLink(Mutations.Of("https://example.org/event/whatsnew/012", random));
                SystemServices.RemoteSettings.Receive(Mutations.Of("""{"whats_new_ver":12,"RVAds_EoG_MinSecondsBetween":2.5,"whatsnew_EN":"a"}""", random));
            }
            Sandbox.ForgetErrors();
        });
    }

    /// <summary>One request a start serves both readers; a start soon after the last fetch makes none, and goes on from the cache.</summary>
    [Fact]
    public void TheConfigurationIsFetchedOnceAStartForBothItsReaders()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var asked = 0;
        using var service = new ScriptedService(address =>
        {
            // Counts a request for any address, so an unexpected call to another path would also
            // upset the totals below.
            Interlocked.Increment(ref asked);
            return address == "/remote-config" ? """{"whats_new_ver": 7, "free_gift_mode": 3}""" : "";
        });
        var url = service.Address + "/remote-config";
        // The first start must ask once. The second, an hour later on the same folder, must not
        // ask at all.
        foreach (var (later, requests) in new[] { (0, 1), (1, 0) })
        {
            Assert.Equal(7, Isolated.Run(() =>
            {
                (Application.DataFolder, Application.Settings.RemoteConfigUrl) = (path, url);
                Clock.Set(Sandbox.StartTime.AddHours(later));
                var game = GameHarness.Boot();
                // Waits in real time, because the reply travels over a socket and not by game
                // frames.
                game.StepUntilReal(() => VembleSettings.Config.whatsNewVersion == 7);
                Assert.Equal("3", SystemServices.Analytics.ActiveConfig["free_gift_mode"]);
                // Runs on for a while so that a late second request would still be counted.
                game.StepSeconds(3);
                return VembleSettings.Config.whatsNewVersion;
            }));
            // Reads the count and resets it in one step, ready for the next start.
            Assert.Equal(requests, Interlocked.Exchange(ref asked, 0));
        }
    }

    /// <summary>A cache that does not read back as what the game wrote is set aside whole: half of a configuration is not one.</summary>
    [Fact]
    public void ADamagedCacheIsSaidToBeSoByItsSizeAndTheBuiltInValuesServe()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var cache = Path.Combine(path, "rconfig.dat");
        Isolated.Run(() =>
        {
            Application.DataFolder = path;
            GameHarness.Start(SettingsScene, "Test");
            SystemServices.RemoteSettings.Receive("""{"whats_new_ver": 12, "whatsnew_EN": "Hop on"}""");
        });
        var good = File.ReadAllBytes(cache);
        // The cache is JSON with each byte XORed with one key, and JSON text here starts with a
        // brace. If the key were 0x5A, the first byte would be 0x7B ^ 0x5A = 0x21, and 0x21 ^ 0x7B
        // gives 0x5A back.
        var key = (byte)(good[0] ^ '{');
        var text = Encoding.UTF8.GetString(Scramble(good, key));
        var message = text.IndexOf("Hop on", StringComparison.Ordinal);
        var noise = new byte[good.Length];
        new Random(1).NextBytes(noise);
        // Four kinds of damage: sound JSON with one field misnamed, a byte that UTF-8 never uses
        // placed inside a text, a missing last byte, and noise of the same length.
        byte[][] damaged =
        [
            Scramble(Encoding.UTF8.GetBytes(text.Replace("\"whatsNewVersion\"", "\"whatsNewVersiom\"")), key),
            Scramble([.. Encoding.UTF8.GetBytes(text[..message]), 0xFF, .. Encoding.UTF8.GetBytes(text[message..])], key),
            good[..^1],
            noise,
        ];
        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(cache, bytes);
            var (size, version, line) = Isolated.Run(() =>
            {
                Application.DataFolder = path;
                Sandbox.ExpectError("rconfig.dat");
                GameHarness.Start(SettingsScene, "Test");
                var errors = Sandbox.LogLines.Where(line => line.Contains("rconfig.dat")).ToArray();
                // The size is read after the start and must equal the one in the log line. Joining
                // all matching lines means a second complaint would fail the test.
                return (new FileInfo(Path.Combine(path, "rconfig.dat")).Length, VembleSettings.Config.whatsNewVersion, string.Join('|', errors));
            });
            Assert.Equal((0, $"ConfigDecodeError rconfig.dat is damaged ({size} bytes); using the built-in values"), (version, line));
        }
    }

    /// <summary>
    /// XOR undoes itself, so the same call both reads and writes the cache format; the input array
    /// is left unchanged.
    /// </summary>
    private static byte[] Scramble(byte[] bytes, byte key) => Array.ConvertAll(bytes, letter => (byte)(letter ^ key));

    [Fact]
    public void AShortTimeReplyFailsAndAGoodOneCorrectsTheClock() => Isolated.Run(() =>
    {
        // Port 0 lets the system pick a free port, and the timeout turns a request that never
        // comes into a failure instead of a hang.
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = 10_000 } };
        Application.Settings.TimeServers = [server.Client.LocalEndPoint!.ToString()!];
        var game = GameHarness.Start(SettingsScene, "Test");
        // Waits for one request and answers its sender. In NTP a first byte of 0x1B means version
        // 3, client mode.
        void Reply(byte[] reply)
        {
            IPEndPoint? asker = null;
            Assert.Equal(0x1B, server.Receive(ref asker)[0]);
            server.Send(reply, asker);
        }

        Sandbox.ExpectError("Error while checking NTP time");
        Sandbox.ExpectError("carries no time");
        CloudTime.instance.bootstrap();
        // An NTP reply carries its transmit time from byte 40 on, so twenty bytes end before it.
        Reply(new byte[20]);
        // Waits in real time for both expected errors, since game frames alone do not bring the
        // reply in.
        SpinWait.SpinUntil(() => Log.ErrorCount == 2, 10_000);
        game.StepSeconds(2.1f);
        Assert.Contains("[CloudTime] New offset: 2", Sandbox.LogLines);
        Assert.False(CloudTime.cloudTimeIsReady());
        // No new request has been sent yet; the next one turns up only after the further two
        // seconds below.
        Assert.Equal(0, server.Available);

        game.StepSeconds(2);
        Assert.True(SpinWait.SpinUntil(() => !CloudTime.cloudTimeIsReady() && server.Available > 0, 10_000));
        var good = new byte[48];
        // NTP counts seconds from 1900, big-endian. This server runs ten minutes behind the game's
        // clock, which gives the offset of 600 below.
        BinaryPrimitives.WriteUInt32BigEndian(good.AsSpan(40), (uint)(Clock.UtcNow.AddMinutes(-10) - new DateTime(1900, 1, 1)).TotalSeconds);
        Reply(good);
        Assert.True(SpinWait.SpinUntil(CloudTime.cloudTimeIsReady, 10_000));
        game.Step();
        // The offset is local time minus server time, so it is positive when the local clock is
        // ahead and is subtracted to get online time.
        Assert.Equal(600, Preferences.GetInt("ntpTimeOffset"));

        // Setting the system clock wrong by three days must not move the online time, which
        // follows the steady clock.
        Clock.SystemClockError = TimeSpan.FromDays(3);
        Assert.Equal(Clock.SteadyUtcNow.AddSeconds(-600), CloudTime.utcTimeOnline());
    });

    [Fact]
    public void StoredValuesRoundTripAndBadDatesReadAsTheDefault() => Isolated.Run(() =>
    {
        GameHarness.Start();
        Datastore.SetMangledInt("count", int.MaxValue, 12345);
        Assert.Equal((int.MaxValue, 0), (Datastore.GetMangledInt("count", 12345), Datastore.GetMangledInt("absent", 12345)));
        Datastore.SetDate("date", Sandbox.StartTime);
        Assert.Equal(Sandbox.StartTime, Datastore.GetDate("date"));
        // Zero, a negative number, a word and a number too large for a date must each give the
        // caller's default.
        foreach (var stored in new[] { "0", "-5", "soon", $"{long.MaxValue}" })
        {
            Datastore.SetString("date", stored);
            Assert.Equal(DateTime.UnixEpoch, Datastore.GetDate("date", DateTime.UnixEpoch));
        }
    });

    [Fact]
    public void GeneratorAndCiphersMatchTheirPublishedValues()
    {
        // The first is the standard MT19937 generator's first output for seed 5489.
        Assert.Equal(3499211612, new PseudoRandom.MersenneTwister(5489).genrand_uint32());
        Assert.Equal(1067595299u, new PseudoRandom.MersenneTwister().genrand_uint32());
        var id = PlayerGuidUtils.GeneratePlayerGuid();
        Assert.True(PlayerGuidUtils.IsValidGuid(id));
        Assert.False(PlayerGuidUtils.IsValidGuid(id[..^1] + "A"));

        // With a zero key and vector, the first block is AES-128 of sixteen zeros.
        var (zeros, zeroKey) = (new string('\0', 16), Convert.ToBase64String(new byte[16]));
        var cipher = Encryption.Rijndael128Encryptor.AES_encrypt(zeros, zeroKey, zeroKey);
        // The 32 hex digits are one block of 16 bytes; whatever follows it is not fixed here.
        Assert.StartsWith("66E94BD4EF8A2C3B884CFA59CA342B2E", Convert.ToHexString(Convert.FromBase64String(cipher)));
        Assert.Equal(zeros, Encryption.NodeEncryptor.DecryptStringAES(cipher, zeros, zeros));
    }
}
