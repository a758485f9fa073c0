/*
 * Signs tokens for players with a secret kept in a file, and validates both these and tokens of
 * other issuers. PlayerOf is SubjectOf with this server's own issuer, key and algorithm; for
 * another issuer the caller supplies them. Every time comes from the given TimeProvider, and a
 * token that fails any check ends in Refused with status 401.
 */
using System.Net;
using System.Security.Cryptography;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace PaleTide.Server.Cloud.Identity;

/// <summary>Issues and checks the tokens that say which player a request is from.</summary>
internal sealed class AccessTokens(string keyPath, TimeProvider time)
{
    private const string Issuer = "pale-tide";
    /// <summary>
    /// Key files of any other length are rejected by KeyAt, so changing this makes existing ones
    /// unusable.
    /// </summary>
    private const int KeyBytes = 32;

    private static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    private readonly SymmetricSecurityKey key = new(KeyAt(keyPath));
    private readonly JsonWebTokenHandler handler = new();

    public string Issue(string player)
    {
        var now = time.GetUtcNow().UtcDateTime;
        return handler.CreateToken(
            new SecurityTokenDescriptor
            {
                Issuer = Issuer,
                Audience = Issuer,
                Claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = player },
                IssuedAt = now,
                NotBefore = now,
                Expires = now + Lifetime,
                SigningCredentials = new(key, SecurityAlgorithms.HmacSha256),
            }
        );
    }

    public Task<string> PlayerOf(string token) =>
        SubjectOf(token, Issuer, Issuer, [key], SecurityAlgorithms.HmacSha256);

    /// <summary>Whom a token is about, if it is unexpired and signed by one of the keys for that audience.</summary>
    public async Task<string> SubjectOf(
        string token,
        string issuer,
        string audience,
        IEnumerable<SecurityKey> keys,
        string algorithm
    )
    {
        var now = time.GetUtcNow().UtcDateTime;
        // The custom LifetimeValidator replaces the library's, which would read the system clock.
        // Expiry has no leeway, and a token without one is refused, as comparing with null is
        // false. A start may lie five minutes ahead, for clocks that differ: at 12:00, 12:04
        // passes and 12:06 does not; a missing start passes. Naming one algorithm keeps the token
        // from choosing its own.
        var result = await handler.ValidateTokenAsync(
            token,
            new()
            {
                ValidIssuer = issuer,
                ValidAudience = audience,
                IssuerSigningKeys = keys,
                ValidAlgorithms = [algorithm],
                LifetimeValidator = (from, until, _, _) => now < until && !(now.AddMinutes(5) < from),
            }
        );
        return result is { IsValid: true, SecurityToken: JsonWebToken { Subject: { Length: > 0 } subject } }
            ? subject
            : throw new Refused(HttpStatusCode.Unauthorized, "The token is not valid, or has expired.");
    }

    private static byte[] KeyAt(string path)
    {
        if (!File.Exists(path))
        {
            // The key is written beside its final path and moved there once closed, so an
            // interrupted write leaves no partial key under the real name. Mode Create overwrites
            // a leftover from such an attempt.
            var ownerOnly = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
                ownerOnly.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            using (var file = new FileStream(path + ".new", ownerOnly))
                file.Write(RandomNumberGenerator.GetBytes(KeyBytes));
            File.Move(path + ".new", path);
        }
        // A damaged key is not replaced silently, because a new one invalidates all tokens signed
        // with the old.
        return File.ReadAllBytes(path) is { Length: KeyBytes } key
            ? key
            : throw new IOException($"{path} is damaged. Delete it to have a new key made.");
    }
}
