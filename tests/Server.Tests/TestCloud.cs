using System.Net;
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;
using PaleTide.Server.Cloud;
using Serilog.Core;

namespace PaleTide.Server.Tests;

/// <summary>The real cloud server on loopback, with a clock that a test can put forward and one known provider.</summary>
public sealed class TestCloud : TimeProvider, IDisposable
{
    private static readonly RSA ProviderKey = RSA.Create(2048);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private CloudServer? server;
    private int port;

    public TestCloud()
    {
        var provider = new
        {
            issuer = "them",
            audience = "us",
            publicKeys = (string[])[ProviderKey.ExportSubjectPublicKeyInfoPem()],
        };
        File.WriteAllText(
            Path.Combine(folder.FullName, "cloud.json"),
            JsonSerializer.Serialize(new { providers = new { provider } })
        );
        Start();
    }

    public Uri Address { get; private set; } = null!;
    public TimeSpan Ahead { get; set; }

    public static string ProviderToken(string audience = "us", RSA? key = null) =>
        new JsonWebTokenHandler().CreateToken(
            new SecurityTokenDescriptor
            {
                Issuer = "them",
                Audience = audience,
                Claims = new Dictionary<string, object> { ["sub"] = "ada" },
                SigningCredentials = new(new RsaSecurityKey(key ?? ProviderKey), SecurityAlgorithms.RsaSha256),
            }
        );

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Ahead;

    // On the thread pool, since a test's own thread may belong to a world that is not being stepped. Once started, it
    // starts again where it was, as a real server does.
    public void Start()
    {
        var address = new IPEndPoint(IPAddress.Loopback, port);
        server = Task.Run(() => CloudServer.Start(address, folder.FullName, this, Logger.None)).Result;
        port = server.Address.Port;
        Address = server.Address;
    }

    public void Stop()
    {
        Task.Run(() => server?.DisposeAsync().AsTask() ?? Task.CompletedTask).Wait();
        server = null;
    }

    public async Task<CloudClient> NewPlayer()
    {
        var client = new CloudClient(Address);
        await client.SignInAnonymously(null);
        return client;
    }

    public void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
    }
}
