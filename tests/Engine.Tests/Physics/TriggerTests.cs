/*
 * Moves a visitor in and out of a trigger zone and checks the overlap events that both sides
 * receive. The constructor places both at the origin, and each test moves the visitor before the
 * first frame, so events begin only when Play steps the world. Each Witness writes down what it
 * hears, in order.
 */
namespace PaleTide.Tests.Physics;

public sealed class TriggerTests : TestWorld
{
    private const int Zones = 1;
    private const int Ghosts = 2;

    private readonly Witness zone;
    private readonly Witness visitor;

    public TriggerTests()
        : base(new() { Layers = LayerMatrix.NoneMeet.With(Zones, 0) })
    {
        zone = Place("zone", Zones, new BoxCollider { IsTrigger = true, Size = new(4) });
        visitor = Place("visitor", 0, new CapsuleCollider());
    }

    [Theory]
    [InlineData("leaves")]
    [InlineData("is switched off")]
    [InlineData("is destroyed")]
    [InlineData("loses the zone")]
    public void BothSidesHearOfEntryStayAndExit(string visitorThen)
    {
        // The zone ends at x = 2: the capsule still reaches it from 2.4 but not from 2.6.
        visitor.Object.Position = new(2.4f, 0, 0);
        Play(0.1f);
        if (visitorThen == "leaves")
            visitor.Object.Position = new(2.6f, 0, 0);
        else if (visitorThen == "is destroyed")
            visitor.Object.Destroy();
        else
            (visitorThen == "loses the zone" ? zone : visitor).Object.SetActive(false);
        Play(0.1f);
        Assert.Equal(["enter visitor", "stay visitor", "exit visitor"], zone.Heard);
        Assert.Equal(["enter zone", "stay zone", "exit zone"], visitor.Heard);
    }

    [Fact]
    public void AReusedObjectEntersAgainAndOtherLayersPassUnseen()
    {
        Place("ghost", Ghosts, new BoxCollider()).Object.Position = Vectors.Up;
        visitor.Object.Position = Vectors.Up;
        Play(0.1f);
        // Off and on again between two frames must still give an exit and a new entry.
        visitor.Object.SetActive(false);
        visitor.Object.SetActive(true);
        Play(0.1f);
        Assert.Equal(["enter visitor", "stay visitor", "exit visitor", "enter visitor", "stay visitor"], zone.Heard);
    }

    private Witness Place(string name, int layer, Collider collider)
    {
        var holder = World.Add(new(name) { Layer = layer });
        holder.Add(collider);
        return holder.Add(new Witness());
    }

    private sealed class Witness : Behaviour
    {
        public List<string> Heard { get; } = [];

        protected override void OnOverlapEnter(Collider other) => Heard.Add($"enter {other.Object}");

        protected override void OnOverlapStay(Collider other)
        {
            // Repeated stays are folded into one entry, so the lists do not depend on the frame
            // count. An enter must come first, as Heard[^1] throws on an empty list.
            if (Heard[^1] != $"stay {other.Object}")
                Heard.Add($"stay {other.Object}");
        }

        protected override void OnOverlapExit(Collider other) =>
            Heard.Add($"exit {other.Object.Get<Witness>().Object}");
    }
}
