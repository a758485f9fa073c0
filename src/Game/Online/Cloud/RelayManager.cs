using PaleTide.Cloud.Contracts;
using PaleTide.Cloud.Relaying;

namespace PaleTide.Game.Online.Cloud;

/// <summary>Hosts or joins a relay allocation, and holds the connection to it.</summary>
public sealed class RelayManager : CloudBehaviour
{
    private const int MaxClients = 3;

    /// <summary>What to show once hosting: the code that others join with.</summary>
    public string CodeText { get; private set; } = "";

    public RelayConnection? Connection { get; private set; }

    public void CreateRelay() =>
        Begin(async () =>
        {
            var ticket = await Client.CreateAllocation(MaxClients);
            CodeText = "Code: " + await Client.GetJoinCode(ticket);
            await Connect(ticket);
        });

    public void JoinRelay(string joinCode) => Begin(async () => await Connect(await Client.JoinAllocation(joinCode)));

    protected override void OnDestroy() => Connection?.Dispose();

    private async Task Connect(RelayTicket ticket)
    {
        var opened = await RelayConnection.Open(Client.Host, ticket);
        Connection?.Dispose();
        Connection = opened;
        if (IsDestroyed)
            opened.Dispose();
    }
}
