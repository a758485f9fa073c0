/*
 * Binds the HTTP routes to the services. The sign-in routes are open; the others hang on the group
 * from MapSignedIn, whose filter resolves the bearer token to a player id and leaves it in the
 * request's Items. Handlers read the id back with Player or Own, so the services are told who is
 * asking by the token and not by the request's body.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using PaleTide.Server.Cloud.Identity;
using PaleTide.Server.Cloud.Relaying;

namespace PaleTide.Server.Cloud;

/// <summary>Which request goes to which service, and on whose behalf.</summary>
internal static class Routes
{
    public static void MapSignIn(this IEndpointRouteBuilder open, Accounts accounts)
    {
        open.MapPost("sign-in/anonymous", (AnonymousSignIn request) => accounts.SignIn(request));
        open.MapPost("sign-in/token", (TokenSignIn request) => accounts.SignIn(request));
    }

    /// <summary>A group whose every route needs a valid token.</summary>
    public static RouteGroupBuilder MapSignedIn(this IEndpointRouteBuilder open, AccessTokens tokens) =>
        open.MapGroup("")
            .AddEndpointFilter(
                async (call, next) =>
                {
                    // The header must split into exactly two parts, the first of them "Bearer" in
                    // that case. "bearer x" and "Bearer x y" both fall through to the last branch.
                    string token = call.HttpContext.Request.Headers.Authorization.ToString().Split(' ')
                        is ["Bearer", var given]
                        ? given
                        : "";
                    // Must be stored before the handler runs, under the same key that the Player
                    // method reads.
                    call.HttpContext.Items[nameof(Player)] = await tokens.PlayerOf(token);
                    return await next(call);
                }
            );

    /// <summary>
    /// Saves does not check whose save it is given, so every route here passes the owner through
    /// Own first.
    /// </summary>
    public static void MapSaves(this RouteGroupBuilder group, Saves saves)
    {
        const string Path = "players/{owner}/save";
        group.MapPatch(
            Path,
            (HttpContext http, string owner, Dictionary<string, string> entries) =>
                saves.Write(http.Own(owner), entries)
        );
        // A POST, so that the array of keys is read from the body.
        group.MapPost(
            Path + "/query",
            (HttpContext http, string owner, string[] keys) => saves.Read(http.Own(owner), keys)
        );
        // The key is not part of the path, so it is bound from the query string.
        group.MapDelete(Path, (HttpContext http, string owner, string key) => saves.Delete(http.Own(owner), key));
    }

    public static void MapLobbies(this RouteGroupBuilder group, Lobbies lobbies)
    {
        group.MapPost("lobbies", (HttpContext http, NewLobby lobby) => lobbies.Create(http.Player(), lobby));
        group.MapPost("lobbies/join", (HttpContext http, LobbyJoin join) => lobbies.Join(http.Player(), join));
        group.MapPost("lobbies/query", (HttpContext http, LobbyQuery query) => lobbies.Query(http.Player(), query));
        group.MapPost(
            "lobbies/{id}/data",
            (HttpContext http, string id, Dictionary<string, LobbyValue> data) =>
                lobbies.Update(http.Player(), id, data)
        );
        group.MapPost("lobbies/{id}/heartbeat", (HttpContext http, string id) => lobbies.Heartbeat(http.Player(), id));
    }

    /// <summary>
    /// Allocations picks the seat, and RelayServer turns it into a ticket with the port, identity
    /// and key that the player needs to connect.
    /// </summary>
    public static void MapRelays(this RouteGroupBuilder group, Allocations allocations, RelayServer relay)
    {
        group.MapPost(
            "relays",
            (HttpContext http, NewAllocation request) => relay.TicketFor(allocations.Create(http.Player(), request))
        );
        group.MapPost("relays/{id}/code", (HttpContext http, string id) => allocations.CodeOf(http.Player(), id));
        group.MapPost(
            "relays/join",
            (HttpContext http, AllocationJoin request) => relay.TicketFor(allocations.Join(http.Player(), request))
        );
    }

    /// <summary>
    /// Holds a value only on routes below MapSignedIn; elsewhere the item is missing and this gives
    /// null.
    /// </summary>
    private static string Player(this HttpContext http) => (string)http.Items[nameof(Player)]!;

    /// <summary>
    /// Returns the owner unchanged, so that the check can stand where the argument goes. The
    /// comparison is exact, including case.
    /// </summary>
    private static string Own(this HttpContext http, string owner) =>
        owner == http.Player() ? owner : throw new Refused(HttpStatusCode.Forbidden, "That is another player's save.");
}
