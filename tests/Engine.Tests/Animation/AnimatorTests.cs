/*
 * Drives an Animator through small state graphs and checks its states, events, blending and bone
 * sockets. Most tests play the shared Fighter graph on an animator that the constructor makes anew
 * for each test, and its events gather in heard. Tests move time on with Step and Play, and some
 * set FrameSeconds first to choose the length of a frame.
 */
namespace PaleTide.Tests.Animation;

public sealed class AnimatorTests : TestWorld
{
    /// <summary>
    /// Event times are fractions of a clip, so "hit" at 0.1 of the 0.4-second attack comes after
    /// 0.04 seconds. The attack's events are listed out of order, while the tests expect them in
    /// order of time.
    /// </summary>
    private static readonly StateGraph Fighter = new StateGraphBuilder()
        .Bools("attack")
        .State("idle", Hold(0))
        .State("jump", Hold(5))
        .PlayThrough("jump")
        .State(
            "attack",
            new ObjectClip(0.4f)
            {
                Position = new((0, Vector3.UnitX)),
                Loops = true,
                Events = [new("end", 1), new("start", 0), new("hit", 0.1f)],
            },
            fade: 0.2f,
            When.On("attack")
        )
        .State(
            "walk",
            new ObjectClip(1)
            {
                Loops = true,
                Stride = 2,
                Events = [new("step", 0.5f)],
            },
            0,
            When.Moving
        )
        .FromAny("idle", fade: 0.2f)
        .Overlay("flinch", new ObjectClip(0.5f) { Position = new((0, Vector3.UnitY)), IsAdditive = true })
        .Build();

    private readonly List<string> heard = [];
    private readonly SceneObject body;
    private readonly Animator animator;

    public AnimatorTests()
    {
        var root = Add();
        body = root.AddChild("Body");
        animator = root.Add(new Animator(Fighter, body));
        // Subscribed before any handler a test adds, so those handlers find the current event
        // already counted in heard.
        animator.KeyReached += heard.Add;
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(4, 9)]
    [InlineData(13, 1)]
    [InlineData(60, 1)]
    [InlineData(1000, 2)]
    public void EventsComeOnceAndInOrderAtAnyFrameRate(int framesPerSecond, float speed)
    {
        (FrameSeconds, animator.Speed) = (1f / framesPerSecond, speed);
        // The ninth event switches the attack off, after three rounds of three. At 4 frames a
        // second and speed 9, one frame spans 2.25 seconds of the clip, more than five rounds, so
        // the switch must take effect between two events of the same frame.
        animator.KeyReached += _ => animator.SetBool("attack", heard.Count < 9);
        animator.SetBool("attack", true);
        Play(3);

        Assert.Equal(["start", "hit", "end", "start", "hit", "end", "start", "hit", "end"], heard);
        Assert.Equal("idle", animator.State);
    }

    [Fact]
    public void AnOverlayAddsToACrossFadeAndThenLeavesNoTrace()
    {
        Step();
        animator.SetBool("attack", true);
        animator.Play("flinch");
        Play(0.1f);
        // Halfway through the 0.2-second fade, x is midway between idle's 0 and the attack's 1,
        // and the additive flinch puts its whole 1 on y.
        Assert.Equal(0, body.LocalPosition.DistanceTo(new(0.5f, 1, 0)), 0.01f);

        Play(1);
        // The half-second overlay and the fade are both over while the attack still loops, so its
        // position must remain exactly.
        Assert.Equal(Vector3.UnitX, body.LocalPosition);
    }

    [Fact]
    public void PlayingAStateAgainRestartsIt()
    {
        animator.Play("jump");
        Play(0.8f);
        animator.Play("jump");
        // The jump lasts one second. Without a restart it would have ended during these 1.6
        // seconds, and with one it ends in the 0.3 seconds below, at 1.1.
        Play(0.8f);
        Assert.Equal("jump", animator.State);

        Play(0.3f);
        Assert.Equal("idle", animator.State);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void StepsFollowTheGroundCoveredButNotATeleport(float pace)
    {
        for (float covered = 0; covered < 10; covered += pace * FrameSeconds)
        {
            animator.Object.Position += Vectors.Forward * pace * FrameSeconds;
            Step();
        }
        animator.Object.Position += Vectors.Forward * 50;
        Play(1);

        // Ten units of ground are five strides of 2, each with one step at its middle. Counting
        // the jump of 50 would add 25 more.
        Assert.Equal(5, heard.Count);
        Assert.Equal("idle", animator.State);
    }

    [Fact]
    public void SwitchingOffInsideAnEventEndsTheClipAndClearsTheParameters()
    {
        // One frame of 0.25 seconds holds both "start" and "hit", so "hit" must be dropped when
        // the handler switches the object off at "start".
        FrameSeconds = 0.25f;
        animator.KeyReached += _ => animator.Object.SetActive(false);
        animator.SetBool("attack", true);
        Step();
        animator.Object.SetActive(true);
        Step();

        Assert.Equal(["start"], heard);
        Assert.Equal("idle", animator.State);
    }

    [Fact]
    public void OnlyRealTimeAnimatorsGoOnDuringAPause()
    {
        var menu = Add().Add(new Animator(Fighter, new SceneObject("Widget")) { UsesRealTime = true });
        World.Clock.TimeScale = 0;
        menu.Play("jump");
        animator.Play("jump");
        Play(2);

        // Two real seconds outlast the one-second jump, so the menu is back in idle, while the
        // other animator has not moved on.
        Assert.Equal(("idle", "jump"), (menu.State, animator.State));
    }

    [Fact]
    public void UnknownNamesAreErrors()
    {
        // A world of its own takes these errors, apart from the one this class inherits.
        using var other = new TestWorld();
        var lost = other.Add().Add(new Animator(Fighter));
        lost.Play("dance");
        lost.SetInt("attack", 1);

        // The unknown state and the int set on a parameter declared as a bool are reported and
        // play goes on, whereas a graph that tests an undeclared parameter is refused by Build.
        Assert.Equal(2, other.Trap.Take().Count);
        Assert.Throws<InvalidOperationException>(new StateGraphBuilder().State("a", null, 0, When.On("b")).Build);
    }

    [Fact]
    public void SocketsFollowTheirBonesThroughAMaskedLayer()
    {
        var rig = new Rig([new(-1, Vectors.Up, Quaternion.Identity), Link(0), Link(1)]);
        // The mask leaves joint 0 to "turn" and gives joints 1 and 2 to "aim".
        var graph = new StateGraphBuilder()
            .State("turn", new SkeletalClip(rig, 1, Yawing(90)))
            .Layer()
            .State("aim", new SkeletalClip(rig, 1, Yawing(-90)) { Mask = [0, 1, 1] })
            .Build();
        var skeleton = Add(position: new(10, 0, 0)).Add(new Skeleton(rig));
        var hand = skeleton.Socket(2);
        skeleton.Object.Add(new Animator(graph, skeleton));
        Play(2);

        // The root stands at (10, 1, 0) and its yaw of 90 puts joint 1 at (11, 1, 0). Joint 1's
        // own yaw of -90 cancels that turn, so joint 2 lies straight ahead at (11, 1, 1).
        Assert.Equal(0, hand.Position.DistanceTo(new(11, 1, 1)), 0.001f);

        static Joint Link(int parent) => new(parent, Vectors.Forward, Quaternion.Identity);

        static Poser Yawing(float degrees) =>
            (phase, turns) =>
            {
                turns.Fill(Rotations.Yaw(degrees * phase));
                return Vector3.Zero;
            };
    }

    private static ObjectClip Hold(float x) => new(1) { Position = new((0, Vector3.UnitX * x)) };
}
