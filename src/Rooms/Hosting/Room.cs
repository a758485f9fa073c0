namespace PaleTide.Rooms.Hosting;

/// <summary>A few players, and the one order in which they hear of each other's doings.</summary>
internal sealed class Room(string name, byte maxPlayers, HostLimits limits)
{
    private readonly List<Guest> guests = [];

    /// <summary>What a late joiner has to be told, in the order in which it happened.</summary>
    private readonly List<Relayed> kept = [];

    private int lastActor;

    public string Name { get; } = name;
    public bool IsOpen { get; private set; } = true;
    public bool IsVisible { get; private set; } = true;
    public bool IsEmpty => guests.Count == 0;
    public RoomInfo Info => new(Name, (byte)guests.Count, maxPlayers, IsOpen);

    /// <summary>Why nobody can join now; null when someone can.</summary>
    public Refusal? Refusal =>
        !IsOpen || lastActor == ViewIds.HighestActor ? Protocol.Refusal.RoomClosed
        : guests.Count >= maxPlayers ? Protocol.Refusal.RoomFull
        : null;

    private Guest Master => guests[0];

    public void Admit(Guest guest)
    {
        (guest.Room, guest.Member) = (this, new(++lastActor, guest.Nickname));
        TellOthers(guest, new MemberJoined(guest.Member));
        guests.Add(guest);
        guest.Tell(new RoomJoined(Name, lastActor == 1, lastActor, [.. guests.Select(each => each.Member)]));
        kept.ForEach(guest.Tell);
    }

    public void Release(Guest guest)
    {
        bool wasMaster = guest == Master;
        guests.Remove(guest);
        guest.Room = null;

        // What a master said through the scene's views, such as the room's settings, outlives them.
        int actor = guest.Member.Actor;
        kept.RemoveAll(each => ViewIds.OwnerOf(ViewOf(each)) == actor || each.Sender == actor && !each.FromMaster);
        TellOthers(guest, new MemberLeft(guest.Member, wasMaster));
    }

    /// <returns>False if the guest had no right to.</returns>
    public bool SetFlags(Guest guest, SetRoomFlags flags)
    {
        if (guest == Master)
            (IsOpen, IsVisible) = (flags.IsOpen, flags.IsVisible);
        return guest == Master;
    }

    /// <returns>False if the guest had no right to send it.</returns>
    public bool Relay(Guest sender, RoomEvent roomEvent)
    {
        var relayed = new Relayed(sender.Member.Actor, sender == Master, roomEvent);
        if (!Record(relayed))
            return false;
        if (roomEvent is not RemoteCall { Audience: Audience.Master })
            TellOthers(sender, relayed, Wire.DeliveryOf(roomEvent));
        else if (sender != Master)
            Master.Tell(relayed);
        return true;
    }

    private static int ViewOf(Relayed relayed) =>
        relayed.Event switch
        {
            RemoteCall call => call.View,
            CreateObject created => created.View,
            _ => 0,
        };

    private bool Record(Relayed relayed)
    {
        switch (relayed.Event)
        {
            case CreateObject created:
                return ViewIds.OwnerOf(created.View) == relayed.Sender && !Exists(created.View) && Keep(relayed);
            case DestroyObject destroyed:
                int owner = ViewIds.OwnerOf(destroyed.View);
                if (owner == ViewIds.SceneOwner || owner != relayed.Sender && !relayed.FromMaster)
                    return false;
                kept.RemoveAll(each => ViewOf(each) == destroyed.View);
                return true;
            case LoadScene:
                if (relayed.FromMaster)
                    kept.Clear();
                return relayed.FromMaster && Keep(relayed);
            case RemoteCall { Audience: Audience.OthersAndLateJoiners } call:
                // The object may have been destroyed while the call was on its way.
                return ViewIds.OwnerOf(call.View) != ViewIds.SceneOwner && !Exists(call.View) || Keep(relayed);
            default:
                return true;
        }
    }

    private bool Exists(int view) => kept.Exists(each => each.Event is CreateObject created && created.View == view);

    private bool Keep(Relayed relayed)
    {
        if (kept.Count(each => each.Sender == relayed.Sender) >= limits.KeptEvents)
            return false;

        // Masters who came and went could otherwise pile their calls up for ever.
        if (kept.Count >= limits.KeptEvents * (maxPlayers + 1))
            kept.RemoveAt(kept.FindIndex(each => !guests.Exists(guest => guest.Member.Actor == each.Sender)));
        kept.Add(relayed);
        return true;
    }

    private void TellOthers(Guest speaker, Notice notice, Delivery delivery = Delivery.Reliable)
    {
        byte[] packet = Wire.Write(notice);
        foreach (var guest in guests)
        {
            if (guest != speaker)
                guest.Link.Send(packet, delivery);
        }
    }
}
