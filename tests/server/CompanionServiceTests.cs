/*
 * Starts a CompanionService on a temporary folder and checks its HTTP and UDP answers from the
 * outside. xUnit builds a new instance for each test case, so folder, service, client, fault list
 * and clock start afresh. Most requests are signed and sent through ServiceClient; those that must
 * arrive damaged are written as raw text over TCP. Tests steer the service by moving the clock
 * field or rewriting files in its folder, then compare board text, status codes and reported
 * faults.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using static Vembleton.Tests.ServiceClient;

namespace Vembleton.Tests;

public sealed class CompanionServiceTests : IDisposable
{
    /// <summary>
    /// Levels count from one: at 1440 minutes a level, the starting clock lies 20,522 whole days
    /// after the Unix epoch, which makes it level 20523. Change the start of `now` and this path
    /// must follow.
    /// </summary>
    private const string TodaysBoard = "/daily/20523/1";

    private readonly TempFolder folder = new();
    private readonly List<string> faults = [];
    private readonly CompanionService service;
    private readonly ServiceClient client;
    /// <summary>
    /// The service reads this field through the UtcNow lambda at each call, so assigning it in a
    /// test moves the running service's clock without a restart.
    /// </summary>
    private DateTime now = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public CompanionServiceTests()
    {
        service = new CompanionService(new ServiceOptions(folder.Path, Salt) { UtcNow = () => now, ReportFault = faults.Add });
        client = new ServiceClient(service.Address);
    }

    public void Dispose()
    {
        // The folder goes last, because the service was started on its path and has to be shut
        // down before its files are removed.
        client.Dispose();
        service.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task PlayersMeetOnOneBoardFromRowTwoAndKeepTheirBest()
    {
        Assert.Equal((HttpStatusCode.OK, "1,100,1,60,2,1440,0"), await client.Send("/daily/config"));
        Assert.Equal((HttpStatusCode.OK, ""), await client.Send(TodaysBoard));

        // The partitions differ (77 and 150) and the board is read below as 9, yet both players
        // must appear on the same one.
        var ann = await client.Register("Ann, the \"Hopper\"\n", 12, partition: 77);
        await client.Register("'); DROP TABLE scores; --", 30, partition: 150);
        Assert.Equal(HttpStatusCode.OK, await client.Write(ann[1], "Änn,", 40));
        Assert.Equal(HttpStatusCode.OK, await client.Write(ann[1], "Änn,", 15));

        // A row is number, avatar, score and name, each followed by a comma. Ann's writes send an
        // empty avatar, hence the empty second column, and the later 15 does not replace her 40.
        // The comma in her name is dropped, since it would shift the columns after it.
        Assert.Equal("2,,40,Änn,3,019,30,'); DROP TABLE scores; --,", (await client.Send("/daily/20523/9")).Body);
        Assert.Equal(HttpStatusCode.NotFound, (await client.Send("/daily/20522/1")).Status);
    }

    /// <summary>A game sends no avatar until its player picks one. Format characters would turn the board's text around.</summary>
    [Fact]
    public async Task TheBoardTakesCharacterIdsAndNamesWithoutHiddenCharacters()
    {
        foreach (var (avatar, name) in new[] { ("", "Ann\u202Eevil"), ("007", "\u200BBob\u0007\u2066\u00AD") })
        {
            var reply = await client.Send("/daily/register/v2", new StringContent(Envelope(Registration(name: name, avatar: avatar))));
            Assert.StartsWith("\"200,", reply.Body);
        }
        Assert.Equal("2,,12,Annevil,3,007,12,Bob,", (await client.Send(TodaysBoard)).Body);
    }

    /// <summary>
    /// A separator would break the line on every player's board; a name that draws nothing, marks on an invisible letter
    /// included, would look like none; marks slipped past an invisible letter would still pile onto the visible one.
    /// </summary>
    [Theory]
    [InlineData("Cy\u2028d\u2029e", "Cyde")]
    [InlineData("\u3164\u3164\u3164", "")]
    [InlineData("\u3000\u3164\u115F\u1160\uFFA0\u3000", "")]
    [InlineData("\u2800\u2800\u2800", "")]
    [InlineData("\u034F\u034F\u034F", "")]
    [InlineData("\uFFFC\uFFFC", "")]
    [InlineData("\u3164\u0336\u0336\u0336", "")]
    [InlineData("\u0301\uFE0F\u200D\u2800\U000E0041", "")]
    [InlineData("", "")]
    [InlineData("Ann\u3000\u3164Lee", "Ann\u3000\u3164Lee")]
    [InlineData("\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800"
        + "\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800\u2800Ann\u3164", "Ann")]
    [InlineData("Jose\u0301", "Jose\u0301")]
    [InlineData("Ti\u1ec3\u0303\u0323\u0301\u0300\u0301m", "Ti\u1ec3\u0303\u0323\u0301m")]
    [InlineData("a\u0301\u0301\u200D\u0301\u0301b", "a\u0301\u0301\u0301b")]
    [InlineData("z\u0336\u0336\u0336\u115F\u0336\u0336\u0336\u115F\u0336\u0336\u0336\u115F\u0336\u0336\u0336\u115F"
        + "\u0336\u0336\u0336\u115F\u0336\u0336\u0336\u115F\u0336\u0336\u0336\u115F", "z\u0336\u0336\u0336")]
    [InlineData("a\u0301\u034F\u0301\u2800\u0301\u0301 \u0301b", "a\u0301\u034F\u0301\u2800 b")]
    [InlineData("Zoë Ångström-Núñez", "Zoë Ångström-Núñez")]
    [InlineData("Zoe\u0308 A\u030Angstro\u0308m", "Zoe\u0308 A\u030Angstro\u0308m")]
    [InlineData("محمد عبد الله", "محمد عبد الله")]
    [InlineData("王小明", "王小明")]
    [InlineData("김민준", "김민준")]
    [InlineData("\u1100\u1161\u11A8", "\u1100\u1161\u11A8")]
    [InlineData("प्रियंका शर्मा", "प्रियंका शर्मा")]
    [InlineData("क्\u200Dष", "क्\u200Dष")]
    [InlineData("می\u200Cخواهم", "می\u200Cخواهم")]
    [InlineData("👩\u200D👩\u200D👧\u200D👦 ❤\uFE0F\u200D🔥 👍🏽", "👩\u200D👩\u200D👧\u200D👦 ❤\uFE0F\u200D🔥 👍🏽")]
    [InlineData("\u200DAnn\u200D\u200D Lee\u200D", "Ann Lee")]
    public async Task NamesKeepNoSeparatorsNoBlanksAndFewMarksOnALetter(string name, string stored)
    {
        // Thirty accents on one letter must come back as three. The cases above hold the same
        // limit: invisible letters and joiners between marks do not restart the count, and marks
        // that follow a blank are dropped.
        var mound = "Z" + new string('\u0301', 30) + "oe";
        foreach (var sent in new[] { name, mound })
        {
            Assert.StartsWith("200", (await client.Register(sent, sent == mound ? 1 : 12))[0]);
        }
        // The mound registers second, so it also shows that whatever became of the first name,
        // even an empty one, left the next row's columns in place.
        Assert.Equal($"2,019,12,{stored},3,019,1,Z\u0301\u0301\u0301oe,", (await client.Send(TodaysBoard)).Body);
    }

    [Fact]
    public async Task ATokenOpensOnlyItsOwnRowOnItsOwnDay()
    {
        // A token has three parts split by dots. Putting Bob's middle part between Ann's outer
        // ones must fail, and so must leaving the last part empty.
        var ann = (await client.Register("Ann", 12))[1].Split('.');
        var bob = (await client.Register("Bob", 13))[1].Split('.');

        Assert.Equal(HttpStatusCode.Forbidden, await client.Write($"{ann[0]}.{bob[1]}.{ann[2]}", "Ann", 99));
        Assert.Equal(HttpStatusCode.Forbidden, await client.Write($"{ann[0]}.{ann[1]}.", "Ann", 99));
        // The next token is whole and untouched, so only the change of day can cause its refusal.
        // The old board stays readable afterwards, which lets the last check show that no 99 got
        // in.
        now = now.AddDays(1);
        Assert.Equal(HttpStatusCode.Forbidden, await client.Write(string.Join('.', ann), "Ann", 99));
        Assert.Equal("2,019,12,Ann,3,019,13,Bob,", (await client.Send(TodaysBoard)).Body);
    }

    [Fact]
    public async Task ARushOfPlayersFillsABoardExactly()
    {
        // All 110 registrations are started without waiting for each other, so they compete for
        // rows; 99 must win and 11 be turned away.
        var replies = await Task.WhenAll(Enumerable.Range(0, 110).Select(player => client.Register($"P{player}", player)));

        Assert.Equal(99, replies.Count(reply => reply[0] == "200"));
        var rows = (await client.Send(TodaysBoard)).Body.TrimEnd(',').Split(',').Chunk(4).Select(row => int.Parse(row[0], CultureInfo.InvariantCulture));
        // Comparing with 2 to 100 in order catches a row given out twice, a gap and a wrong sort
        // order, which the count of successes alone would miss.
        Assert.Equal(Enumerable.Range(2, 99), rows);
    }

    [Fact]
    public async Task MalformedRequestsAreRefusedAndChangeNothing()
    {
        // Bodies go from broken JSON through bad envelopes to correctly signed payloads with one
        // bad value, such as a score sent as a number, not a string, or an avatar of two digits.
        // The last is too large by its name alone, before base64 makes it longer.
        string[] bodies =
        [
            "", "{", "null", "[]", """{"v":"1"}""", """{"v":1,"p":null,"f":null}""", """{"v":1,"p":"e30=","f":"xyz"}""",
            Envelope(Registration(), salt: "sugar"), Envelope(Registration()).Replace("\"v\":1", "\"v\":2"),
            Envelope("no json"), Envelope("7"), Envelope("{}"), Envelope(Registration().Replace("\"12\"", "12")),
            Envelope(Registration(score: "-1")), Envelope(Registration(score: "1e9")), Envelope(Registration(score: "99999999999")),
            Envelope(Registration(avatar: "1,2")), Envelope(Registration(avatar: "1234567")), Envelope(Registration(avatar: "19")),
            Envelope(Registration(avatar: "0x1")), Envelope(Registration(partition: "0")), Envelope(Registration().Replace("Ann", "\\ud800")),
            Envelope(Registration(name: new string('x', CompanionService.LargestBody))),
        ];
        // Each of the 23 bodies goes to all three paths, and the nine reads follow, three of them
        // GETs on these same paths: 78 requests in all.
        string[] posts = ["/daily/register/v2", "/daily/write/v2", "/subscribe/post"];
        string[] reads =
            ["/daily/x/1", "/daily/20523/0", "/daily/99999999999/1", "/Prod/redeem", "/vemblesupport/fetch_tickets.php", "/service.db", .. posts];

        foreach (var (path, body) in posts.SelectMany(path => bodies.Select(body => (path, (string?)body)))
            .Concat(reads.Select(path => (path, (string?)null))))
        {
            // Null and the empty string differ here: null makes Send issue a GET, while "" is a
            // POST with an empty body.
            var status = (int)(await client.Send(path, body is null ? null : new StringContent(body))).Status;
            Assert.True(status is >= 400 and < 500, $"{status} for {path} {body}");
        }
        Assert.Equal("", (await client.Send(TodaysBoard)).Body);
        // A refused request is the sender's mistake, so it must not reach the operator's fault
        // report.
        Assert.Empty(faults);
    }

    /// <summary>Damage at each depth: inside a correctly signed payload, in its envelope, and in the HTTP around that.</summary>
    [Fact]
    public async Task MutatedRequestsCauseNoFaultAndLeaveOtherPlayersAlone()
    {
        await client.Register("Ann", 12);
        var write = $$"""{"jwt":"{{(await client.Register("Bob", 1))[1]}}","score":"2","avatarID":"004","name":"Bob"}""";
        // The fixed seed yields the same sequence of numbers on each run, which helps to repeat a
        // failure.
        var random = new Random(1);
        using var udp = new UdpClient("127.0.0.1", new Uri(service.Address).Port);
        for (var round = 0; round < Mutations.Rounds(100); round++)
        {
            var (path, payload) = round % 2 == 0 ? ("/daily/register/v2", Registration()) : ("/daily/write/v2", write);
            // Damage before signing keeps the envelope valid, so it reaches the payload parser;
            // the next line damages the finished envelope instead.
            await SendRaw(Post(path, Envelope(Mutations.Of(payload, random))));
            await SendRaw(Post(path, Mutations.Of(Envelope(payload), random)));
            await SendRaw(Post("/subscribe/post", Mutations.Of("EMAIL=ann%40example.org&b_1_2=", random)));
            // Here the headers and the request line may be hit too, so Content-Length can disagree
            // with the body. Above, the length is computed after the damage and fits.
            await SendRaw(Mutations.Of(Post("/subscribe/post", "EMAIL=ann%40example.org"), random));
            foreach (var read in (string[])[TodaysBoard, "/Prod/redeem?code=a%20b", "/vemblesupport/fetch_tickets.php?guids=A,B"])
            {
                await SendRaw($"GET {Mutations.Of(read, random)} HTTP/1.0\r\n\r\n");
            }
            udp.Send(Mutations.Of([0x1B, .. new byte[47]], random));
        }

        Assert.Empty(faults);
        var board = (await client.Send(TodaysBoard)).Body;
        // Only this prefix is certain: damaged writes may have changed Bob's row, and damaged
        // registrations may have added rows below. Four commas a row must still hold.
        Assert.StartsWith("2,019,12,Ann,3,", board);
        Assert.Equal(0, board.Count(letter => letter == ',') % 4);
        // Shows that the service still answers over both protocols. It moves the clock to 2040, so
        // it has to come after the board is read.
        await TellsTheTimeBothWaysAndIgnoresStrayDatagrams();
    }

    [Fact]
    public async Task TheOperatorsFilesTakeEffectAtOnce()
    {
        using var sample = JsonDocument.Parse((await client.Send("/remote-config")).Body);
        Assert.False(sample.RootElement.GetProperty("DLEventEnabled").GetBoolean());

        // The code is matched whatever its case and with spaces sent as %20 or +, and all
        // spellings draw on the same two uses, so the third request finds it spent.
        Edit("promo-codes.json", """{ "Tea & Cake": { "coins": 250, "uses": 2 } }""");
        Assert.Equal((HttpStatusCode.OK, """{"coins":250}"""), await client.Send("/Prod/redeem?code=tea%20%26%20cake"));
        Assert.Equal(HttpStatusCode.OK, (await client.Send("/Prod/redeem?code=TEA+%26+CAKE")).Status);
        Assert.Equal(HttpStatusCode.Gone, (await client.Send("/Prod/redeem?code=Tea+%26+Cake")).Status);
        Assert.Equal(HttpStatusCode.NotFound, (await client.Send("/Prod/redeem?code=coffee")).Status);

        Edit("ticket-awards.json",
            """{ "A": { "coins": 5, "tokens": { "305": 1 } }, "B": { "coins": 7, "unlock": ["004"], "tokens": { "305": 2 } } }""");
        Assert.Equal("FAIL", (await client.Send("/vemblesupport/fetch_tickets.php?guids=C")).Body);
        // A is asked for twice but counted once: 5 + 7 = 12 coins and 1 + 2 = 3 tokens, with the
        // amounts sent as strings.
        Assert.Equal("""{"coins":"12","unlock":["004"],"tokens":{"305":"3"}}""",
            (await client.Send("/vemblesupport/fetch_tickets.php?guids=A,B,A")).Body);

        // This comes last so that the single fault expected below also proves that the earlier
        // steps reported none.
        Edit("daily.json", "{ oops");
        var (status, body) = await client.Send(TodaysBoard);
        Assert.Equal(HttpStatusCode.InternalServerError, status);
        Assert.NotEmpty(body);
        Assert.Contains("daily.json", Assert.Single(faults));
    }

    /// <summary>
    /// The robot case has a valid address, so the filled b_1_2 field alone must cause the refusal.
    /// An address with a display name is refused as well.
    /// </summary>
    [Theory]
    [InlineData("ann@example.org", "", HttpStatusCode.OK)]
    [InlineData("", "", HttpStatusCode.BadRequest)]
    [InlineData("Ann <ann@example.org>", "", HttpStatusCode.BadRequest)]
    [InlineData("robot@example.org", "beep", HttpStatusCode.BadRequest)]
    public async Task TheMailingListTakesAddressesFromPeople(string email, string trap, HttpStatusCode expected) => Assert.Equal(
        expected, (await client.Send("/subscribe/post?u=1&id=2", new FormUrlEncodedContent([new("EMAIL", email), new("b_1_2", trap)]))).Status);

    [Fact]
    public async Task TellsTheTimeBothWaysAndIgnoresStrayDatagrams()
    {
        // NTP counts seconds from 1900 in 32 bits, which wrap in 2036, so this date tests the
        // wrapped value. The extra 500 ms tests the fraction.
        now = new DateTime(2040, 1, 1, 0, 0, 0, 500, DateTimeKind.Utc);
        using var udp = new UdpClient("127.0.0.1", new Uri(service.Address).Port);
        // Sent first, so that an answer to it would arrive as the first reply and fail the checks
        // below.
        udp.Send([1, 2, 3]);
        udp.Send([0x1B, .. new byte[47]]);
        var reply = (await udp.ReceiveAsync().WaitAsync(TimeSpan.FromSeconds(20))).Buffer;

        Assert.Equal(0x1C, reply[0]);
        // Subtraction binds tighter than the shift: 4,417,977,600 − 4,294,967,296 = 123,010,304
        // seconds fill the upper half, and 2^31 in the lower half is half a second. Offset 40
        // holds the transmit timestamp.
        Assert.Equal((4_417_977_600UL - (1UL << 32) << 32) + (1UL << 31), BinaryPrimitives.ReadUInt64BigEndian(reply.AsSpan(40)));
        Assert.Equal("2208988800.500", (await client.Send("/time")).Body);
    }

    /// <summary>
    /// The length counts UTF-8 bytes, not characters, to match what SendRaw puts on the wire;
    /// damaged text may hold characters of several bytes.
    /// </summary>
    private static string Post(string path, string body) =>
        $"POST {path} HTTP/1.0\r\nContent-Type: application/x-www-form-urlencoded; charset=utf-8\r\n"
        + $"Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    /// <summary>A request that was cut short gets no answer, so this hangs up after a moment, as its sender would.</summary>
    private async Task SendRaw(string request)
    {
        using var connection = new TcpClient("127.0.0.1", new Uri(service.Address).Port);
        connection.Client.Send(Encoding.UTF8.GetBytes(request));
        // Waits for one byte of the answer or 100 ms. WhenAny does not throw when the receive
        // fails, so a connection reset by the service does not end the test.
        await Task.WhenAny(connection.Client.ReceiveAsync(new byte[1]), Task.Delay(100));
    }

    private void Edit(string file, string text) => File.WriteAllText(Path.Combine(folder.Path, file), text);
}
