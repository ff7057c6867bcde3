/*
 * Serves the daily boards over HTTP. Both reads go out through one cacheable text answer. A
 * registration is parsed, checked against the open rules and given a seat, which goes back as a
 * signed token; a later write must bring that token, and its seat says which row to change. Days
 * are counted from the service's clock, not taken from the game.
 */
using System.Globalization;

namespace Vembleton.Server.Daily;

/// <summary>The daily leaderboard: two reads that any cache may hold, and two signed posts.</summary>
internal sealed class DailyEndpoints(ServiceOptions options, OperatorFiles files, DailyBoards boards, DayTokens tokens)
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/daily/config", context => AnswerCacheable(context, files.Daily.ToConfigText()));
        // The lower bound matters to BoardOf: partition 0 would give (0 - 1) % 3 + 1 = 0 with
        // three boards, and boards count from 1.
        routes.MapGet("/daily/{day:int}/{partition:int:min(1)}", ReadBoard);
        routes.MapPost("/daily/register/v2", Register);
        routes.MapPost("/daily/write/v2", Write);
    }

    private static Task AnswerCacheable(HttpContext context, string text)
    {
        context.Response.Headers.CacheControl = "public, max-age=15";
        context.Response.ContentType = "text/plain; charset=utf-8";
        return context.Response.WriteAsync(text);
    }

    private static int RouteNumber(HttpContext context, string name) => Convert.ToInt32(context.GetRouteValue(name), CultureInfo.InvariantCulture);

    /// <summary>Today's board exists even while it is empty; a past one that nobody joined does not.</summary>
    private Task ReadBoard(HttpContext context)
    {
        var rules = files.Daily;
        var day = RouteNumber(context, "day");
        var text = boards.ReadText(day, rules.BoardOf(RouteNumber(context, "partition")));
        // An empty text is refused only for a day before today, so today's empty board answers 200
        // with an empty body.
        Refuse.Unless(text.Length > 0 || day >= rules.DayAt(options.UtcNow()), "No such board", StatusCodes.Status404NotFound);
        return AnswerCacheable(context, text);
    }

    /// <summary>A full board answers without a token, which tells the game not to try again today.</summary>
    private async Task Register(HttpContext context)
    {
        var entry = await Submission.Read(context.Request, options.DailySalt);
        var rules = OpenRules();
        Refuse.Unless(entry.Partition is >= 1, "A registration needs a partition");
        var seat = boards.Join(rules.DayAt(options.UtcNow()), rules.BoardOf(entry.Partition.Value), rules.PlayersPerBoard, entry);
        // The 409 is text inside the JSON string; the HTTP status stays 200 either way.
        await context.Response.WriteAsJsonAsync(seat is null ? "409,The board is full" : $"200,{tokens.Issue(seat)}");
    }

    private async Task Write(HttpContext context)
    {
        var entry = await Submission.Read(context.Request, options.DailySalt);
        var today = OpenRules().DayAt(options.UtcNow());
        var seat = tokens.Verify(entry.Token ?? "");
        // A null seat, from a missing or forged token, also fails here, because null never equals
        // a day.
        Refuse.Unless(seat?.Day == today, "The token is not one of today's", StatusCodes.Status403Forbidden);
        Refuse.Unless(boards.Update(seat, entry), "The row has been removed", StatusCodes.Status410Gone);
        await context.Response.WriteAsJsonAsync("200");
    }

    private DailyRules OpenRules() =>
        files.Daily is { Enabled: true } rules ? rules : throw Refuse.Because("The boards are closed", StatusCodes.Status403Forbidden);
}
