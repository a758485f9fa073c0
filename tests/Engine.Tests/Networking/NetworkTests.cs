/*
 * Runs a room host and several complete worlds in one process over a simulated network with delay
 * and loss, and checks that calls, objects and scenes reach the other players correctly. The
 * constructor starts the host, then joins the master, which creates the room, and the guest, which
 * enters it. Nothing moves by itself: Step advances the network clock, the host and then each
 * world, and Play repeats that long enough for messages to arrive. The host and the worlds log to
 * one trap, which Dispose requires to be empty.
 */
using System.Net;
using PaleTide.Engine.Diagnostics;
using PaleTide.Rooms.Hosting;
using PaleTide.Rooms.Protocol;
using PaleTide.Rooms.Transports;

namespace PaleTide.Engine.Tests.Networking;

public sealed class NetworkTests : IDisposable
{
    private static readonly IPEndPoint Address = new(IPAddress.Loopback, 1);

    /// <summary>
    /// Worlds register this template in Join, and tests create it by its name. Diary records the
    /// remote calls that arrive, which makes them easy to compare.
    /// </summary>
    private static readonly Template<NetworkView> Puppet = new(
        "Puppet",
        root =>
        {
            root.Add(new Diary());
            root.Add(new SmoothedTransform());
            return root.Add(new NetworkView());
        }
    );

    private readonly MemoryNetwork network = new() { Latency = 0.15, Loss = 0.05 };
    private readonly ErrorTrap trap = new();
    private readonly List<World> worlds = [];
    private readonly RoomHost host;
    private readonly World master;
    private readonly World guest;

    public NetworkTests()
    {
        host = new(network.Listen(Address), new(), trap.Log);
        // Order matters: the first world to join creates the room and is caller 1, the second is
        // caller 2.
        master = Join();
        guest = Join();
    }

    public void Dispose() => Assert.Empty(trap.Errors);

    [Fact]
    public void ACallRunsAtOnceOnItsSenderAndThenOnCopiesThatAreSwitchedOff()
    {
        var view = master.Network.Create("Puppet");
        Play();
        var copy = guest.Network.Find<Diary>(view.Id)!;
        copy.Object.SetActive(false);

        // The argument's runtime type selects the overload, so the cast decides between the short
        // and the int Note. The dotless i checks that text beyond ASCII survives the trip.
        view.Call("Note", Target.All, (short)7, "ı");
        Assert.Equal(["short 7 ı from 1"], view.Object.Get<Diary>().Entries);
        view.Call("Note", Target.Others, 7, "ı");
        Play();

        Assert.Equal(["short 7 ı from 1", "int 7 ı from 1"], copy.Entries);
        // No Note takes a float and Burn lacks the Remote attribute, so both calls fail at the
        // sender.
        Assert.Throws<ArgumentException>(() => view.Call("Note", Target.All, 7f, "ı"));
        Assert.Throws<ArgumentException>(() => view.Call(nameof(Diary.Burn), Target.All));
    }

    [Fact]
    public void ForgedAndMalformedMessagesAreDropped()
    {
        var view = master.Network.Create("Puppet");
        view.Call("Command", Target.Others, 1f);
        // A genuine order is captured as raw bytes, to be replayed by the wrong sender and in
        // damaged forms.
        byte[] order = Overhear();
        // This world joins after the genuine call, which was not buffered, so an entry in its
        // diary could only come from a forged one.
        var third = Join();
        byte[] notANumber = [.. order[..4], .. BitConverter.GetBytes(float.NaN)];

        guest.Network.Client!.Send(new RemoteCall(view.Id, Audience.Others, order));
        guest.Network.Client.Send(new CreateObject(2 * ViewIds.BlockSize + 1, [1, (byte)'?']));
        guest.Network.Client.Send(
            new StateUpdate([.. BitConverter.GetBytes(view.Id), 14, .. Enumerable.Repeat((byte)64, 14)])
        );
        // These come from the rightful sender but are damaged: a NaN argument, a cut payload, one
        // byte too many, and nothing at all.
        foreach (byte[] payload in (byte[][])[notANumber, order[..6], [.. order, 0], []])
            master.Network.Client!.Send(new RemoteCall(view.Id, Audience.Others, payload));
        Play();

        var copy = Assert.Single(third.All<Diary>().ToList(), diary => diary.Object.Name == "Puppet");
        Assert.Empty(copy.Entries);
        Assert.Equal(Vector3.Zero, view.Position);
    }

    [Fact]
    public void ALateJoinerGetsWhatExistsAndObjectsGoWithTheirOwner()
    {
        var (kept, gone) = (guest.Network.Create("Puppet", new(1, 2, 3), data: 9), guest.Network.Create("Puppet"));
        kept.Call("Note", Target.AllBuffered, 1, "kept");
        Play();
        // The master may remove an object that the guest owns, and the removal reaches the owner
        // too, as gone.Exists() shows below.
        master.Network.Destroy(master.Network.FindView(gone.Id)!);

        var late = Join();
        var copy = late.Network.FindView(kept.Id)!;
        Assert.Equal((new Vector3(1, 2, 3), 9, false, false), (copy.Position, copy.Data, copy.IsMine, gone.Exists()));
        // The buffered call is replayed to the newcomer under its first caller, 2.
        Assert.Equal(["int 1 kept from 2"], copy.Object.Get<Diary>().Entries);

        guest.Network.Client!.LeaveRoom();
        Play();
        Assert.False(copy.Exists() || kept.Exists());
    }

    [Fact]
    public void NothingSentToAClientThatIsStillLoadingIsLost()
    {
        master.Network.LoadScene(1);
        // The guest learns of the load only when the message arrives, so step until it has begun,
        // then hold it there.
        while (guest.Scenes.Loading is null)
            Step();
        Play(stalled: guest);

        var sceneView = master.All<NetworkView>().ToList().Single();
        sceneView.Call("Command", Target.All, 5f);
        int created = master.Network.Create("Puppet").Id;
        Play(stalled: guest);
        // The guest is still in no scene after both messages have had time to arrive, so they must
        // have been held back for it.
        Assert.Equal(-1, guest.Scenes.ActiveIndex);
        Play();

        Assert.Equal(["order 5"], guest.Network.Find<Diary>(sceneView.Id)!.Entries);
        Assert.NotNull(guest.Network.FindView(created));
    }

    [Fact]
    public void ACopyGlidesAfterItsOwner()
    {
        var view = guest.Network.Create("Puppet");
        Play();
        var copy = master.Network.FindView(view.Id)!;
        float longestStep = 0;

        for (int frame = 0; frame < 240; frame++)
        {
            // The owner moves 0.1 a frame. The copy may cover up to 0.3 in one to catch up after
            // delay or loss, but a jump to each new state would exceed that.
            view.Object.Place(view.Position + new Vector3(0.1f, 0, 0), Rotations.Yaw(270));
            var before = copy.Position;
            Step();
            longestStep = MathF.Max(longestStep, before.DistanceTo(copy.Position));
        }
        Play();

        Assert.InRange(longestStep, 0.1f, 0.3f);
        Assert.Equal(view.Position.X, copy.Position.X, 0.001f);
        Assert.Equal(270, copy.Object.EulerAngles.Y, 0.1f);
    }

    private World Join()
    {
        var world = new World(
            new()
            {
                Log = trap.Log,
                Network = network,
                NetworkTemplates = [Puppet],
                Scenes = new Dictionary<int, SceneRecipe> { [1] = new("Stage", draft => draft.Add(Puppet)) },
            }
        );
        // The world has to be in the list before Play, because Step runs only listed worlds and
        // the connection could not complete otherwise.
        worlds.Add(world);
        world.Network.Connect(Address, "Player");
        Play();
        if (worlds.Count == 1)
            world.Network.Client!.CreateRoom("Room");
        else
            world.Network.Client!.JoinRandomRoom();
        Play();
        return world;
    }

    /// <summary>The bytes of the next call that reaches the guest, taken before its world sees them.</summary>
    private byte[] Overhear()
    {
        // The worlds are not stepped here, so the guest's own world cannot take the notice first.
        // Other notices are taken and dropped on the way.
        for (var client = guest.Network.Client!; ; network.Advance(0.01))
        {
            host.Step(network.Now);
            client.Poll();
            if (client.TryTake(out var notice) && notice is Relayed { Event: RemoteCall call })
                return call.Payload;
        }
    }

    private void Play(World? stalled = null)
    {
        // Ninety frames are 1.5 s, ten times the latency, which leaves room for lost messages to
        // be sent again.
        for (int frame = 0; frame < 90; frame++)
            Step(stalled: stalled);
    }

    private void Step(World? stalled = null)
    {
        network.Advance(1 / 60f);
        host.Step(network.Now);
        foreach (var world in worlds)
        {
            // This is set on each step, so a world held back in one Play is released by the next
            // that does not name it.
            world.Scenes.Loading?.AllowActivation = world != stalled;
            world.Step(1 / 60f);
        }
    }

    private sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];

        public void Burn() => Entries.Clear();

        [Remote(Sender.Anyone)]
        private void Note(short number, string text) =>
            Entries.Add($"short {number} {text} from {World.Network.Caller}");

        [Remote(Sender.Anyone)]
        private void Note(int number, string text) => Entries.Add($"int {number} {text} from {World.Network.Caller}");

        /// <summary>
        /// Only the master's calls count, which the forged order from the guest relies on.
        /// </summary>
        [Remote(Sender.Master)]
        private void Command(float number) => Entries.Add($"order {number}");
    }
}
