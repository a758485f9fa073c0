/*
 * Checks that the cloud server turns down requests it should not serve, and with which status. Raw
 * requests go through Post, which can carry tokens and bodies that CloudClient would not produce;
 * the rest go through real clients, where Refuses expects a CloudException with the given status.
 * Each test has its own TestCloud, whose clock it moves through Ahead to make tokens expire.
 */
using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;
using PaleTide.Cloud.Relaying;
using static System.Net.HttpStatusCode;

namespace PaleTide.Server.Tests;

public sealed class CloudRefusalTests : IDisposable
{
    private readonly TestCloud cloud = new();
    /// <summary>
    /// Goes straight to loopback, whatever proxy the machine is set up to use.
    /// </summary>
    private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });

    public void Dispose()
    {
        http.Dispose();
        cloud.Dispose();
    }

    [Theory]
    [InlineData("its own", OK)]
    [InlineData("none", Unauthorized)]
    [InlineData("forged", Unauthorized)]
    [InlineData("unsigned", Unauthorized)]
    [InlineData("expired", Unauthorized)]
    [InlineData("another player's", Forbidden)]
    public async Task ASaveOpensOnlyToItsOwnersValidToken(string kind, HttpStatusCode status)
    {
        SignedIn owner = await SignIn(),
            other = await SignIn();
        string[] own = owner.AccessToken.Split('.'),
            others = other.AccessToken.Split('.');
        // The clock moves after both sign-ins, so the tokens were issued at the old time.
        // "expired" and "its own" send the same token and differ only in these 61 minutes.
        cloud.Ahead = TimeSpan.FromMinutes(kind == "expired" ? 61 : 0);
        // "forged" joins the owner's header and payload to the other player's signature;
        // "unsigned" puts another header before the owner's payload and leaves the signature
        // empty.
        string token = kind switch
        {
            "none" => "",
            "forged" => $"{own[0]}.{own[1]}.{others[2]}",
            "unsigned" => $"eyJhbGciOiJub25lIn0.{own[1]}.",
            "another player's" => other.AccessToken,
            _ => owner.AccessToken,
        };

        Assert.Equal(status, await Post($"players/{owner.PlayerId}/save/query", "[\"firstData\"]", token));
    }

    /// <summary>
    /// Each body is sent with a token from a fresh sign-in, so that the refusal is owed to the body
    /// and not to a missing right.
    /// </summary>
    [Theory]
    [InlineData("lobbies", "{")]
    [InlineData("lobbies", "{}")]
    [InlineData("lobbies", """{"name":"a","maxPlayers":4,"isPrivate":false,"data":{"a":null},"playerData":{}}""")]
    [InlineData("lobbies/join", """{"code":"a","playerData":null}""")]
    [InlineData("relays", """{"maxClients":4}""")]
    [InlineData("sign-in/anonymous", """{"identity":{"playerId":"a","secret":null}}""")]
    public async Task AMalformedRequestIsABadRequest(string path, string json) =>
        Assert.Equal(BadRequest, await Post(path, json, (await SignIn()).AccessToken));

    [Fact]
    public async Task WrongCodesOtherPeoplesThingsAndOversizedSavesAreRefused()
    {
        using CloudClient host = await cloud.NewPlayer(),
            guest = await cloud.NewPlayer();
        var lobby = await host.CreateLobby(
            new("Den", 2, IsPrivate: false, [], new() { ["Name"] = new("Ada", Visibility.Members) })
        );
        var ticket = await host.CreateAllocation(1);

        var listed = Assert.Single(await guest.QueryLobbies(new()));
        // The guest is not a member, so the listing must hide both the join code and the host's
        // name, which is marked for members.
        Assert.Equal((null, 0), (listed.Code, listed.Players[0].Data.Count));
        await Refuses(NotFound, () => guest.JoinLobby(new("2345678923", [])));
        await Refuses(NotFound, () => guest.JoinAllocation("2345678923"));
        // The ticket is genuine but belongs to the host, so the refusal turns on who asks.
        await Refuses(NotFound, () => guest.GetJoinCode(ticket));
        await Refuses(Forbidden, () => guest.UpdateLobby(lobby, []));
        await Refuses(Forbidden, () => guest.SendHeartbeat(lobby));
        await Refuses(Unauthorized, () => guest.SignInAnonymously(new(host.PlayerId!, "guess")));
        // This token has the right key but the wrong audience; the next has the right audience but
        // an unknown key.
        await Refuses(
            Unauthorized,
            () => guest.SignInWithToken("provider", TestCloud.ProviderToken(audience: "others"))
        );
        await Refuses(
            Unauthorized,
            () => guest.SignInWithToken("provider", TestCloud.ProviderToken(key: RSA.Create(2048)))
        );
        // Null is the expected status, since this failure carries no HTTP status.
        await Refuses(null, () => RelayConnection.Open(guest.Host, ticket with { Identity = "nobody" }));

        await Refuses(BadRequest, () => host.Save(new() { ["fine"] = "a", ["long"] = new('a', 5000) }));
        await Refuses(BadRequest, () => host.Save(Enumerable.Range(0, 65).ToDictionary(key => $"{key}", _ => "")));
        // "fine" was valid beside an oversized value, and "0" was one of 65 keys. Finding neither
        // shows that a refused save stores no part of itself.
        Assert.Empty(await host.Load("fine", "0"));
    }

    [Fact]
    public async Task AClientRenewsItsTokenAndOneAddressIsHeldToItsRate()
    {
        using var player = await cloud.NewPlayer();
        // A token is refused after 61 minutes in the test above, so this load can succeed only if
        // the client has obtained a new one.
        cloud.Ahead = TimeSpan.FromHours(2);
        Assert.Empty(await player.Load("firstData"));

        await Refuses(
            TooManyRequests,
            async () =>
            {
                // The first refusal ends the loop by its exception; if all 1000 loads passed,
                // Refuses would fail for want of one.
                for (int i = 0; i < 1000; i++)
                    await player.Load("firstData");
            }
        );
    }

    [Fact]
    public void PlainHttpIsForThisMachineOnly() =>
        Assert.Throws<CloudException>(() => new CloudClient(new("http://play.example.org")));

    /// <summary>
    /// ThrowsAsync accepts exactly CloudException, not a type derived from it.
    /// </summary>
    private static async Task Refuses(HttpStatusCode? status, Func<Task> call) =>
        Assert.Equal(status, (await Assert.ThrowsAsync<CloudException>(call)).Status);

    private async Task<SignedIn> SignIn()
    {
        var response = await http.PostAsJsonAsync(
            new Uri(cloud.Address, "v1/sign-in/anonymous"),
            new AnonymousSignIn(null)
        );
        return (await response.Content.ReadFromJsonAsync<SignedIn>())!;
    }

    private async Task<HttpStatusCode> Post(string path, string json, string token)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(cloud.Address, "v1/" + path));
        request.Headers.Authorization = new("Bearer", token);
        request.Content = new StringContent(json, Encoding.UTF8, "application/json");
        return (await http.SendAsync(request)).StatusCode;
    }
}
