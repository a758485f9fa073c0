/*
 * Serves one player's connection from handshake to silence. During Accept the handshake calls
 * GetPsk, which finds the seat by the identity the client sent and returns its key. Serve then
 * sets the seat's Deliver, through which other sessions send to this player, and Forward passes on
 * what the player sends until they fall silent or the allocation ends.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using Org.BouncyCastle.Tls;
using Org.BouncyCastle.Tls.Crypto.Impl.BC;
using PaleTide.Cloud.Relaying;

namespace PaleTide.Server.Cloud.Relaying;

/// <summary>One DTLS connection to the relay. The key that it shakes hands with says which seat it is.</summary>
internal sealed class RelaySession(DatagramPipe pipe, Allocations allocations) : TlsPskIdentityManager
{
    private const int PollMillis = 250;
    private const int MostDatagramsPerSecond = 500;

    /// <summary>
    /// Set by GetPsk during the handshake, so it may be read only after Accept has returned.
    /// </summary>
    private Seat? seat;

    /// <summary>Blocks until the connection ends.</summary>
    public void Serve(DtlsRequest hello) =>
        UntilTheLineFails(() =>
        {
            var dtls = new DtlsServerProtocol().Accept(new Handshake(this), pipe, hello);
            // Runs on the sending player's thread, so a broken line here must not throw into that
            // player's session.
            seat!.Deliver = datagram => UntilTheLineFails(() => dtls.Send(datagram));
            Forward(dtls, seat);
        });

    byte[]? TlsPskIdentityManager.GetHint() => null;

    // A copy, since the handshake wipes the key that it is given.
    byte[]? TlsPskIdentityManager.GetPsk(byte[] identity) =>
        (seat = allocations.Find(Encoding.UTF8.GetString(identity)))?.Key.ToArray();

    private static void UntilTheLineFails(Action use)
    {
        try
        {
            use();
        }
        catch (Exception exception) when (exception is IOException or SocketException or ObjectDisposedException) { }
    }

    private void Forward(DtlsTransport dtls, Seat from)
    {
        byte[] buffer = new byte[RelayProtocol.Mtu];
        Stopwatch silence = Stopwatch.StartNew(),
            second = Stopwatch.StartNew();
        // Receive waits at most 250 milliseconds, so the silence is measured again even when
        // nothing arrives.
        for (int thisSecond = 0; silence.Elapsed < RelayProtocol.LongestSilence; )
        {
            int length = dtls.Receive(buffer, PollMillis);
            if (second.Elapsed.TotalSeconds >= 1)
            {
                second.Restart();
                thisSecond = 0;
            }
            // Timeouts are not counted. From the 501st datagram in a second on, datagrams are
            // dropped, and since they skip the restart below they do not count as a sign of life.
            if (length <= 0 || ++thisSecond > MostDatagramsPerSecond)
                continue;
            silence.Restart();
            if (!allocations.Forward(from, buffer[..length]))
                return;
        }
    }

    private sealed class Handshake(TlsPskIdentityManager keys) : PskTlsServer(new BcTlsCrypto(), keys)
    {
        public override int GetHandshakeTimeoutMillis() => RelayProtocol.HandshakeMillis;

        protected override ProtocolVersion[] GetSupportedVersions() => RelayProtocol.Versions;

        protected override int[] GetSupportedCipherSuites() => RelayProtocol.CipherSuites;
    }
}
