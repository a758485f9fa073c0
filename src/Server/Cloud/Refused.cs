using System.Diagnostics.CodeAnalysis;
using System.Net;

namespace PaleTide.Server.Cloud;

/// <summary>Ends a request with a status, and a reason that is fit to show to its sender.</summary>
internal sealed class Refused(HttpStatusCode status, string reason) : Exception(reason)
{
    public HttpStatusCode Status { get; } = status;

    public static void Unless(
        [DoesNotReturnIf(false)] bool isSound,
        string reason,
        HttpStatusCode status = HttpStatusCode.BadRequest
    )
    {
        if (!isSound)
            throw new Refused(status, reason);
    }
}
