/*
 * Answers three routes that Map registers: ticket awards and promo codes come from the operator's
 * files, while redemption counts and subscribers go to the database. Handlers check their input
 * first and throw through Refuse, so a refused request writes nothing to the database.
 * CompanionService.AnswerFaults turns those exceptions into replies.
 */
using System.Globalization;
using System.Net.Mail;

namespace Vembleton.Server;

/// <summary>Support awards, promo codes and the mailing list.</summary>
internal sealed class PlayerCareEndpoints(OperatorFiles files, Database database)
{
    private const int LongestEmail = 254;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/vemblesupport/fetch_tickets.php", FetchTickets);
        routes.MapGet("/Prod/redeem", Redeem);
        routes.MapPost("/subscribe/post", Subscribe);
    }

    /// <summary>
    /// The pattern matches exactly one non-empty value, so a missing, blank or repeated argument is
    /// a 400.
    /// </summary>
    private static string Argument(HttpContext context, string name) =>
        context.Request.Query[name] is [{ Length: > 0 } value] ? value : throw Refuse.Because($"Expected one '{name}'");

    /// <summary>The game reads an award's numbers only as texts.</summary>
    private static string Total(IEnumerable<int> amounts) =>
        int.CreateSaturating(amounts.Sum(amount => (long)amount)).ToString(CultureInfo.InvariantCulture);

    private static async Task<IFormCollection> ReadForm(HttpRequest request)
    {
        // Checked before reading, because ReadFormAsync throws InvalidOperationException for a
        // body that is no form, and that would be answered as a 500.
        Refuse.Unless(request.GetTypedHeaders().ContentType?.MediaType == "application/x-www-form-urlencoded", "Expected a form");
        try
        {
            return await request.ReadFormAsync();
        }
        catch (InvalidDataException)
        {
            throw Refuse.Because("Not a well-formed form");
        }
    }

    /// <summary>Nothing is marked as paid here, so a lost reply costs nothing: the game forgets its tickets once it has the award.</summary>
    private Task FetchTickets(HttpContext context)
    {
        var tickets = Argument(context, "guids").Split(',');
        // IntersectBy works on sets, so a ticket listed twice is paid once in this answer, and
        // unknown tickets drop out.
        var awards = files.TicketAwards.IntersectBy(tickets, award => award.Key).Select(award => award.Value).ToList();
        // Tokens of the same kind are added up across tickets: 2 and 3 become "5".
        return awards.Count == 0 ? context.Response.WriteAsync("FAIL") : context.Response.WriteAsJsonAsync(new
        {
            coins = Total(awards.Select(award => award.Coins)),
            unlock = awards.SelectMany(award => award.Unlock ?? []).Distinct(),
            tokens = awards.SelectMany(award => award.Tokens ?? []).GroupBy(gift => gift.Key, gift => gift.Value).ToDictionary(id => id.Key, Total),
        });
    }

    private Task Redeem(HttpContext context)
    {
        var code = Argument(context, "code").Trim().ToUpperInvariant();
        Refuse.Unless(files.PromoCodes.TryGetValue(code, out var promo), "No such code", StatusCodes.Status404NotFound);
        // One statement both tests and counts, so simultaneous requests cannot pass the limit.
        // With 2 uses, the first call inserts 1, the second raises it to 2 and the third changes
        // no row. The test for Uses above 0 is needed because the first insert does not look at
        // the limit.
        var counted = promo.Uses > 0 && database.Execute(
            "INSERT INTO redemptions VALUES ($1, 1) ON CONFLICT DO UPDATE SET uses = uses + 1 WHERE uses < $2", code, promo.Uses) > 0;
        Refuse.Unless(counted, "The code is used up", StatusCodes.Status410Gone);
        // This GET changes the count, so a cached answer would hand out coins without counting
        // them.
        context.Response.Headers.CacheControl = "no-store";
        return context.Response.WriteAsJsonAsync(new { coins = promo.Coins });
    }

    private async Task Subscribe(HttpContext context)
    {
        var form = await ReadForm(context.Request);
        var email = form["EMAIL"].ToString().Trim();
        // TryCreate also accepts a display name around the address; comparing with the parsed
        // address refuses that. A missing field reads as empty text and fails here too.
        Refuse.Unless(email.Length <= LongestEmail && MailAddress.TryCreate(email, out var parsed) && parsed.Address == email, "Not an address");

        // Only a robot fills in the form's hidden field.
        Refuse.Unless(form.All(field => !field.Key.StartsWith("b_", StringComparison.Ordinal) || field.Value == ""), "Not a person");
        // A repeat that conflicts with a stored row is skipped and still gets the same answer.
        database.Execute("INSERT OR IGNORE INTO subscribers (email) VALUES ($1)", email);
        await context.Response.WriteAsync("Subscribed");
    }
}
