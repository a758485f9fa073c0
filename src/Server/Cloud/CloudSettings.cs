using System.Text.Json;

namespace PaleTide.Server.Cloud;

/// <summary>An identity provider whose tokens are accepted.</summary>
/// <param name="PublicKeys">The RSA keys that it signs with, as PEM.</param>
internal sealed record Provider(string Issuer, string Audience, string[] PublicKeys);

/// <summary>The contents of cloud.json, which need not exist.</summary>
internal sealed record CloudSettings
{
    public Dictionary<string, Provider> Providers { get; init; } = [];

    /// <summary>PEM files for https. Without them only a game on this machine, or a proxy in front, can connect.</summary>
    public string? Certificate { get; init; }

    public string? CertificateKey { get; init; }

    public int RequestsPerMinute { get; init; } = 300;

    public static CloudSettings Read(string path)
    {
        try
        {
            return (
                    File.Exists(path)
                        ? JsonSerializer.Deserialize<CloudSettings>(File.ReadAllBytes(path), Json.Options)
                        : null
                ) ?? new();
        }
        catch (JsonException exception)
        {
            throw new IOException($"{path} is not valid: {exception.Message}", exception);
        }
    }
}
