/*
 * Runs the web service and the relay as one unit, on the same address and with one shared
 * Allocations. The constructor reads settings, key and database from the folder, then builds the
 * web application and maps its routes; Start begins to listen. A request passes the rate limiter,
 * then Answer, then its route, and a route refuses by throwing Refused, which Answer turns into a
 * response.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using PaleTide.Server.Cloud.Identity;
using PaleTide.Server.Cloud.Relaying;
using Serilog;

namespace PaleTide.Server.Cloud;

/// <summary>Sign-in, saves, lobbies and the relay. It logs no request, since requests carry tokens.</summary>
public sealed class CloudServer : IAsyncDisposable
{
    private const int LongestRequest = 32 << 10;

    private readonly Database database;
    private readonly RelayServer relay;
    private readonly WebApplication web;

    private CloudServer(IPEndPoint address, string folder, TimeProvider time, ILogger log)
    {
        // The folder comes first, because the signing key and the database are created in it.
        Directory.CreateDirectory(folder);
        var settings = CloudSettings.Read(Path.Combine(folder, "cloud.json"));
        var tokens = new AccessTokens(Path.Combine(folder, "signing.key"), time);
        var allocations = new Allocations(time);
        database = new(Path.Combine(folder, "cloud.db"));
        relay = new(address, allocations);

        web = Build(address, settings);
        // Order matters here: a request over the limit is turned away before any other work, and
        // Answer must surround the routes to catch what they throw.
        web.UseRateLimiter();
        web.Use((http, next) => Answer(http, next, log));
        // Sign-in hangs from the open group, as a player has no token before it. The other routes
        // hang from the group that MapSignedIn returns.
        var open = web.MapGroup("v1");
        open.MapSignIn(new(database, tokens, settings.Providers));
        var signedIn = open.MapSignedIn(tokens);
        signedIn.MapSaves(new(database));
        signedIn.MapLobbies(new(time));
        signedIn.MapRelays(allocations, relay);
    }

    /// <summary>
    /// Usable only once the web application has started, when Urls holds the address really bound,
    /// with the actual port if 0 was asked for. Single relies on Build listening on one address.
    /// </summary>
    public Uri Address => new(web.Urls.Single());

    /// <exception cref="IOException">The address, the folder or something in it cannot be used.</exception>
    public static async Task<CloudServer> Start(IPEndPoint address, string folder, TimeProvider time, ILogger log)
    {
        var server = new CloudServer(address, folder, time, log);
        await server.web.StartAsync().ConfigureAwait(false);
        log.Information("Serving the cloud on {Address}", server.Address);
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        // The web application stops first, since its routes use the relay and the database.
        await web.StopAsync().ConfigureAwait(false);
        await web.DisposeAsync().ConfigureAwait(false);
        relay.Dispose();
        database.Dispose();
    }

    private static WebApplication Build(IPEndPoint address, CloudSettings settings)
    {
        var certificate = CertificateOf(settings);
        // The empty builder brings no server, routing, logging or configuration sources, so
        // whatever the service needs is added by hand below.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = LongestRequest;
            kestrel.Limits.MaxConcurrentConnections = 4096;
            kestrel.Listen(
                address,
                listener =>
                {
                    if (certificate is not null)
                        listener.UseHttps(certificate);
                }
            );
        });
        builder
            .Services.AddRouting()
            .ConfigureHttpJsonOptions(json => Json.Strict(json.SerializerOptions))
            .AddRateLimiter(limiter =>
            {
                limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
                // Each remote address has its own count, which starts afresh every minute. Nothing
                // is queued, so with the default of 300 the 301st request in a window gets status
                // 429 at once.
                limiter.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, IPAddress>(http =>
                    RateLimitPartition.GetFixedWindowLimiter(
                        http.Connection.RemoteIpAddress!,
                        _ => new() { PermitLimit = settings.RequestsPerMinute, Window = TimeSpan.FromMinutes(1) }
                    )
                );
            });
        return builder.Build();
    }

    private static X509Certificate2? CertificateOf(CloudSettings settings)
    {
        try
        {
            // With no CertificateKey, the private key is looked for in the certificate's own file.
            // A missing file already throws an IOException; only unusable contents need the
            // translation below, to keep what Start documents.
            return settings.Certificate is null
                ? null
                : X509Certificate2.CreateFromPemFile(settings.Certificate, settings.CertificateKey);
        }
        catch (CryptographicException exception)
        {
            throw new IOException($"Cannot use the certificate {settings.Certificate}: {exception.Message}", exception);
        }
    }

    private static async Task Answer(HttpContext http, RequestDelegate next, ILogger log)
    {
        try
        {
            await next(http);
        }
        catch (Refused refusal)
        {
            // The refusal's message is sent to the client as it stands, so it must hold only what
            // a player may read. Other exceptions are logged and answered with a bare 500.
            http.Response.StatusCode = (int)refusal.Status;
            await http.Response.WriteAsync(refusal.Message);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // The endpoint's display name identifies the route without logging the request's own
            // path, query or headers.
            log.Error(exception, "Failed to serve {Route:l}", http.GetEndpoint()?.DisplayName);
            http.Response.StatusCode = StatusCodes.Status500InternalServerError;
        }
    }
}
