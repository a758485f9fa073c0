/*
 * Throws bodies in a stepped world, one fast enough to skip a thin wall and one that must bounce
 * and settle, with Ear recording what they strike.
 */
namespace PaleTide.Tests.Physics;

public sealed class ThrownBodyTests : TestWorld
{
    [Fact]
    public void AShellAtFullSpeedFliesSmoothlyAndDoesNotPassAThinWall()
    {
        FrameSeconds = 1f / 144;
        // At 75 m/s and 144 frames a second the shell moves 0.52 m a frame, about fifty times the
        // wall's thickness.
        var wall = this.Block(new(0, 0, 20), new(10, 10, 0.01f));
        var shell = Add().Add(new ThrownBody { Mass = 2, HasGravity = false });
        var ear = shell.Object.Add(new Ear());
        shell.Push(Vectors.Forward * 7500);
        Assert.Equal(75, shell.Velocity.Z, 0.001f);

        Play(0.05f);
        // After about 3.75 m, twenty more frames add 10.4, so the wall at 20 is not reached while
        // the pace is measured.
        for (int frame = 0; frame < 20; frame++)
        {
            float before = shell.Position.Z;
            Step();
            Assert.Equal(75 * FrameSeconds, shell.Position.Z - before, 0.01f);
        }
        Play(0.5f);
        Assert.Equal([wall], ear.Struck);
        Assert.True(shell.Position.Z < 20);
    }

    [Fact]
    public void AGrenadeBouncesAFewTimesAndComesToRest()
    {
        this.Floor();
        var grenade = Add("Grenade", new(0, 2, 0)).Add(new ThrownBody { Velocity = new(0, 2, 6) });
        var ear = grenade.Object.Add(new Ear());
        Play(4);
        Assert.InRange(ear.Struck.Count, 2, 6);
        Assert.Equal(grenade.Radius, grenade.Position.Y, 0.001f);
        Assert.True(grenade.Velocity.Length() < 0.01f);
    }

    private sealed class Ear : Behaviour
    {
        public List<Collider> Struck { get; } = [];

        protected override void OnCollision(Contact hit) => Struck.Add(hit.Collider);
    }
}
