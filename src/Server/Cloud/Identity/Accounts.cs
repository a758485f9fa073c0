/*
 * Turns a sign-in request into a player id and an access token. Both kinds of request come down to
 * one credential string, which Register maps to a player, adding a row the first time it is seen.
 * A returning anonymous player goes through Find alone, so a wrong secret never makes a new
 * player.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Microsoft.IdentityModel.Tokens;

namespace PaleTide.Server.Cloud.Identity;

/// <summary>Signs players in. A credential is the hash of a secret, or a provider's name for the player.</summary>
internal sealed class Accounts(Database database, AccessTokens tokens, Dictionary<string, Provider> providers)
{
    /// <summary>
    /// Parsed in the constructor, so a malformed key shows there and not at a player's sign-in.
    /// </summary>
    private readonly Dictionary<string, SecurityKey[]> keys = providers.ToDictionary(
        provider => provider.Key,
        provider => provider.Value.PublicKeys.Select(KeyFrom).ToArray()
    );

    public SignedIn SignIn(AnonymousSignIn request)
    {
        if (request.Identity is { } known)
        {
            Refused.Unless(
                Find(CredentialOf(known.Secret)) == known.PlayerId,
                "No such player.",
                HttpStatusCode.Unauthorized
            );
            return new(known.PlayerId, tokens.Issue(known.PlayerId));
        }
        // Two ids of 32 hex digits make a secret of 64 digits. Register is given its hash, so this
        // reply is the player's one chance to learn the secret and sign in again.
        string secret = Secrets.Id() + Secrets.Id(),
            player = Register(CredentialOf(secret));
        return new(player, tokens.Issue(player), new(player, secret));
    }

    public async Task<SignedIn> SignIn(TokenSignIn request)
    {
        Refused.Unless(
            providers.TryGetValue(request.Provider, out var provider),
            "This server does not know that provider.",
            HttpStatusCode.Unauthorized
        );
        string subject = await tokens.SubjectOf(
            request.Token,
            provider.Issuer,
            provider.Audience,
            keys[request.Provider],
            SecurityAlgorithms.RsaSha256
        );
        // The provider's name is part of the credential, so the same subject at two providers
        // gives two players.
        string player = Register($"provider\n{request.Provider}\n{subject}");
        return new(player, tokens.Issue(player));
    }

    // The secret is 256 random bits, so a slow hash would add nothing.
    private static string CredentialOf(string secret) =>
        "secret\n" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    private static SecurityKey KeyFrom(string pem)
    {
        var rsa = RSA.Create();
        try
        {
            rsa.ImportFromPem(pem);
        }
        catch (Exception exception) when (exception is ArgumentException or CryptographicException)
        {
            throw new IOException("A provider's key in cloud.json is not an RSA key in PEM.", exception);
        }
        return new RsaSecurityKey(rsa);
    }

    private string? Find(string credential) =>
        database.Run("SELECT id FROM players WHERE credential = ?1", credential).SingleOrDefault();

    /// <summary>
    /// Relies on the table refusing a second row for a credential. The insert is then ignored, the
    /// fresh id is dropped, and Find returns the id from the first sign-in.
    /// </summary>
    private string Register(string credential)
    {
        database.Run("INSERT OR IGNORE INTO players VALUES (?1, ?2)", Secrets.Id(), credential);
        return Find(credential)!;
    }
}
