/*
 * Describes one endpoint's misbehaviour as an immutable value, built by the factory methods or
 * from command-line text by Parse. FaultSwitches holds it by endpoint, and FaultMiddleware carries
 * it out. StallFor matters only to a stall, and Status, Body and ContentType only to an answer.
 */
using System.Globalization;

namespace Emberkite.Server.Faults;

/// <summary>What an endpoint does instead of its work while the switch is on.</summary>
public sealed record EndpointFault(FaultKind Kind, TimeSpan? StallFor = null, int Status = 0, string? Body = null, string ContentType = "application/json")
{
    public const string MalformedBody = "{\"user_id\":\"cut off";

    public static EndpointFault Refuse() => new(FaultKind.Refuse);

    /// <summary>Held until the client gives up (or the server stops); with <paramref name="duration"/>, answered late.</summary>
    public static EndpointFault Stall(TimeSpan? duration = null) => new(FaultKind.Stall, duration);

    public static EndpointFault ServerError() => new(FaultKind.ServerError);

    public static EndpointFault Malformed() => new(FaultKind.Malformed);

    public static EndpointFault Answer(int status, string body, string contentType = "application/json") =>
        new(FaultKind.Answer, Status: status, Body: body, ContentType: contentType);

    /// <summary>The command line's form: refuse, stall, stall:SECONDS, 500, malformed or status:CODE.</summary>
    public static EndpointFault? Parse(string text)
    {
        // Splits at the first colon: "stall:2.5" gives "stall" and "2.5", while plain "stall"
        // gives a null argument. A colon with nothing after it is still an argument, so "refuse:"
        // matches no case and gives null.
        var (name, argument) = text.IndexOf(':') is var colon and >= 0 ? (text[..colon], text[(colon + 1)..]) : (text, null);
        switch (name.ToLowerInvariant())
        {
            case "refuse" when argument is null:
                return Refuse();
            case "stall" when argument is null:
                return Stall();
            case "stall" when double.TryParse(argument, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0:
                return Stall(TimeSpan.FromSeconds(seconds));
            case "500" when argument is null:
                return ServerError();
            case "malformed" when argument is null:
                return Malformed();
            // NumberStyles.None takes digits only, so "status:+404" is refused, as is a code
            // outside 100 to 599.
            case "status" when int.TryParse(argument, NumberStyles.None, CultureInfo.InvariantCulture, out var code) && code is >= 100 and <= 599:
                return Answer(code, $"{{\"error\":\"status {code} by fault switch\",\"details\":null}}");
            default:
                return null;
        }
    }
}
