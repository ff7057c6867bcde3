/*
 * Builds the BadHttpRequestException that CompanionService.AnswerFaults turns into a reply, with
 * the reason as its body.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vembleton.Server;

/// <summary>Ends a request with a 4xx answer.</summary>
internal static class Refuse
{
    /// <summary>
    /// The attribute lets the compiler treat the condition as true after the call, as Redeem needs
    /// for its promo.
    /// </summary>
    public static void Unless([DoesNotReturnIf(false)] bool condition, string reason, int status = StatusCodes.Status400BadRequest)
    {
        if (!condition)
        {
            throw Because(reason, status);
        }
    }

    public static BadHttpRequestException Because(string reason, int status = StatusCodes.Status400BadRequest) => new(reason, status);
}
