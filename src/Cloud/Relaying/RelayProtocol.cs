using Org.BouncyCastle.Tls;

namespace PaleTide.Cloud.Relaying;

/// <summary>
/// What both ends of a relay connection agree on. Inside DTLS, a datagram is one byte for the peer that it is to or
/// from, and then its payload; one with no payload only keeps the connection alive.
/// </summary>
public static class RelayProtocol
{
    public const int Mtu = 1400;
    public const int MaxPayload = 1200;
    public const byte HostPeer = 0;
    public const int HandshakeMillis = 10_000;

    public static TimeSpan KeepAlive => TimeSpan.FromSeconds(10);
    public static TimeSpan LongestSilence => TimeSpan.FromSeconds(60);

    public static ProtocolVersion[] Versions => ProtocolVersion.DTLSv12.Only();
    public static int[] CipherSuites => [CipherSuite.TLS_PSK_WITH_AES_128_GCM_SHA256];
}
