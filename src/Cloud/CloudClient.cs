/*
 * Talks JSON over HTTP to the cloud services for one player. The service calls go through Post or
 * Send, which hand each request to Exchange and turn refusals, unreadable answers and broken
 * connections into a CloudException. Signing in stores the session whose token Exchange puts on
 * later requests. An anonymous sign-in also stores how to renew itself, which Send uses when a
 * token is refused. The save calls need a session first, because their path holds the player's id.
 */
using System.Net;
using System.Net.Http.Json;
using System.Text.Json;

namespace PaleTide.Cloud;

/// <summary>One player's connection to the cloud services. Every failure is a <see cref="CloudException"/>.</summary>
public sealed class CloudClient : IDisposable
{
    /// <summary>
    /// 1,048,576 bytes. HttpClient gives up on a longer body with an HttpRequestException, which
    /// Exchange reports as a CloudException.
    /// </summary>
    private const int LongestAnswer = 1 << 20;

    private readonly HttpClient http;
    /// <summary>
    /// Null unless the session came from an anonymous sign-in, the one kind that can be repeated
    /// without the caller.
    /// </summary>
    private Func<Task>? signInAgain;
    private SignedIn? session;

    /// <exception cref="CloudException">Tokens would travel to that address in the clear.</exception>
    public CloudClient(Uri address)
    {
        if (!IsSafe(address))
            throw new CloudException($"{address} is not safe to use: only this machine may be reached without https.");
        // With redirects off, a 3xx answer reaches Send as it is and is thrown as a failure, so a
        // request is not passed on to another address.
        http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback })
        {
            // The last slash matters: without it a relative path such as "lobbies" would replace
            // "v1" instead of following it.
            BaseAddress = new(address.AbsoluteUri.TrimEnd('/') + "/v1/"),
            Timeout = TimeSpan.FromSeconds(10),
            MaxResponseContentBufferSize = LongestAnswer,
        };
    }

    public string Host => http.BaseAddress!.IdnHost;

    /// <summary>Which server this is: its host, and its port unless that is the usual one.</summary>
    public string Server => http.BaseAddress!.GetComponents(UriComponents.HostAndPort, UriFormat.UriEscaped);

    /// <summary>Null until signed in.</summary>
    public string? PlayerId => session?.PlayerId;

    private string SavePath => $"players/{PlayerId ?? throw new CloudException("Not signed in.")}/save";

    public static bool IsSafe(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || address.Scheme == Uri.UriSchemeHttp && address.IsLoopback;

    /// <summary>Signs in as the same player as before, or as a new one, and returns what to keep for next time.</summary>
    public async Task<AnonymousIdentity> SignInAnonymously(AnonymousIdentity? identity)
    {
        // Cleared before the request, so that a 401 to the sign-in itself is thrown by Send and
        // does not start another sign-in.
        signInAgain = null;
        session = await Post<SignedIn>("sign-in/anonymous", new AnonymousSignIn(identity));
        var kept = identity ?? session.NewIdentity ?? throw new CloudException("The server gave no identity.");
        // Captures the identity that was settled on, so a player who began with null is renewed as
        // the same player and not as a new one.
        signInAgain = () => SignInAnonymously(kept);
        return kept;
    }

    public async Task SignInWithToken(string provider, string token)
    {
        session = await Post<SignedIn>("sign-in/token", new TokenSignIn(provider, token));
        // Cleared only after success: a failed token sign-in leaves the earlier session and its
        // renewal in place, while a successful one must not later be swapped for the anonymous
        // player.
        signInAgain = null;
    }

    public async Task Save(Dictionary<string, string> entries) => await Send(HttpMethod.Patch, SavePath, entries);

    public async Task<Dictionary<string, string>> Load(params string[] keys) =>
        await Post<Dictionary<string, string>>(SavePath + "/query", keys);

    public async Task Delete(string key) =>
        await Send(HttpMethod.Delete, $"{SavePath}?key={Uri.EscapeDataString(key)}");

    public Task<Lobby> CreateLobby(NewLobby lobby) => Post<Lobby>("lobbies", lobby);

    public Task<Lobby> JoinLobby(LobbyJoin join) => Post<Lobby>("lobbies/join", join);

    public Task<Lobby[]> QueryLobbies(LobbyQuery query) => Post<Lobby[]>("lobbies/query", query);

    public Task<Lobby> UpdateLobby(Lobby lobby, Dictionary<string, LobbyValue> data) =>
        Post<Lobby>($"lobbies/{Uri.EscapeDataString(lobby.Id)}/data", data);

    public Task SendHeartbeat(Lobby lobby) =>
        Send(HttpMethod.Post, $"lobbies/{Uri.EscapeDataString(lobby.Id)}/heartbeat");

    public Task<RelayTicket> CreateAllocation(int maxClients) =>
        Post<RelayTicket>("relays", new NewAllocation(maxClients));

    public async Task<string> GetJoinCode(RelayTicket hosted) =>
        (await Post<JoinCode>($"relays/{Uri.EscapeDataString(hosted.AllocationId)}/code", null)).Code;

    public Task<RelayTicket> JoinAllocation(string code) => Post<RelayTicket>("relays/join", new AllocationJoin(code));

    public void Dispose() => http.Dispose();

    private async Task<T> Post<T>(string path, object? body)
    {
        // An empty body, malformed JSON and a literal null all end as the same CloudException; the
        // null is caught by the throw beside Deserialize.
        string answer = await Send(HttpMethod.Post, path, body);
        try
        {
            return JsonSerializer.Deserialize<T>(answer, Json.Options) ?? throw new JsonException();
        }
        catch (JsonException exception)
        {
            throw new CloudException("The server's answer made no sense.", cause: exception);
        }
    }

    private async Task<string> Send(HttpMethod method, string path, object? body = null)
    {
        var (status, answer) = await Exchange(method, path, body);

        // A token runs out in the course of a long game.
        if (status == HttpStatusCode.Unauthorized && body is not TokenSignIn && signInAgain is { } renew)
        {
            // Renews once: if the second try is refused too, that status is thrown. Exchange
            // builds a fresh request, as a sent HttpRequestMessage cannot be sent again, and so
            // picks up the new token.
            await renew();
            (status, answer) = await Exchange(method, path, body);
        }
        // An answer of 1 to 199 characters becomes the exception's message; an empty or longer one
        // is replaced by the status.
        return (int)status is >= 200 and < 300
            ? answer
            : throw new CloudException(
                answer is { Length: > 0 and < 200 } ? answer : $"The server answered {status}.",
                status
            );
    }

    private async Task<(HttpStatusCode, string)> Exchange(HttpMethod method, string path, object? body)
    {
        using var request = new HttpRequestMessage(method, path);
        request.Content = body is null ? null : JsonContent.Create(body, body.GetType(), options: Json.Options);
        request.Headers.Authorization = session is null ? null : new("Bearer", session.AccessToken);
        try
        {
            using var response = await http.SendAsync(request).ConfigureAwait(false);
            return (response.StatusCode, await response.Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException)
        {
            // HttpClient reports its timeout as a cancellation, which is why that is caught along
            // with HttpRequestException.
            throw new CloudException($"Cannot reach the cloud services at {Host}.", cause: exception);
        }
    }
}
