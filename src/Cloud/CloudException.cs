using System.Net;

namespace PaleTide.Cloud;

/// <summary>A call that the cloud services refused, or that never reached them.</summary>
public sealed class CloudException(string message, HttpStatusCode? status = null, Exception? cause = null)
    : Exception(message, cause)
{
    /// <summary>Null when there was no answer.</summary>
    public HttpStatusCode? Status { get; } = status;
}
