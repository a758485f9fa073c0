/*
 * Plays map 7 and checks its airboat: where the parts lie, how they are carried and fitted, what
 * the whole boat asks for, and how the evacuation it starts runs and ends. Parts go through
 * Boat.EquippedPart, which holds one at a time, so each must be handed to the airboat before the
 * next is taken. Use and FitEveryPart do that for the tests that need a finished boat. Other tests
 * look at the spawn points in water and mud, and at a co-op party, which gets neither quest nor
 * boat.
 */
using PaleTide.Game.Maps.Pieces;
using PaleTide.Game.Maps.Scripts;
using PaleTide.Game.Player.Stations;
using PaleTide.Game.Session.Evacuation;
using PaleTide.Game.Tests.Online;

namespace PaleTide.Game.Tests.Maps;

public sealed class KneeDeepTests
{
    /// <summary>
    /// The scene's number. The co-op test takes one off it, because SelectedLevel counts from zero.
    /// </summary>
    private const int Map = 7;

    private static Map7Script Boat => Map7Script.Boat;

    [Fact]
    public void EachPartLiesAtOneOfItsPlaces()
    {
        using var game = new QuietGame(Map);
        Assert.Equal(3, Boat.Parts.Count);
        Assert.All(
            Boat.Parts,
            part =>
            {
                Assert.True(part.Places.Count >= 2);
                // The part's parent is compared, not the part itself, as it is the parent that
                // stands at the chosen place.
                Assert.Contains(part.Places, place => place.Position.DistanceTo(part.Object.Parent!.Position) < 0.01f);
                Assert.True(part.IsLive);
                Assert.False(part.Fitted.IsActive);
            }
        );
    }

    [Fact]
    public void TheDeadRiseSplashingFromTheWaterAndClimbingFromTheMud()
    {
        using var game = new QuietGame(Map);
        // Height 0 divides the water from the mud: a rising point below it must splash, and one at
        // or above it must not.
        var rising = MapSettings.Current.ZombieSpawnpoints.Where(point => point.Underground).ToList();
        var (wet, dry) = (
            rising.FindAll(point => point.Position.Y < 0),
            rising.FindAll(point => point.Position.Y >= 0)
        );

        // Assert.All passes on an empty list, so the count makes sure there are wet points to
        // check.
        Assert.True(wet.Count >= 10, $"{wet.Count} points in the water");
        Assert.All(wet, point => Assert.Equal(Surface.Water, point.GroundType));
        Assert.All(dry, point => Assert.NotEqual(Surface.Water, point.GroundType));
    }

    [Fact]
    public void PartsAreCarriedOneAtATimeAndTheBoatStartsOnlyOnceAllAreFitted()
    {
        using var game = new QuietGame(Map);
        var player = PlayerBase.Local!;
        var (engine, propeller, blades) = (Boat.Parts[0], Boat.Parts[1], Boat.Parts[2]);
        Assert.Equal(new Prompt(PromptLine.NeedParts), Boat.Airboat.PromptFor(player));

        Use(blades, player);
        Assert.Same(blades, Boat.EquippedPart);
        Assert.False(blades.IsLive);
        Assert.Equal(new Prompt(PromptLine.CantCarryIt), propeller.PromptFor(player));
        // Interact goes past the prompt, so this shows that the part itself stays where it is
        // while the hands are full, not merely that its prompt says so.
        propeller.Interact();
        game.Step();
        Assert.True(propeller.IsLive);

        // The blades are already in hand, so the first pass only fits them; the later passes find
        // empty hands and fetch their part first.
        foreach (var part in new[] { blades, propeller, engine })
        {
            if (Boat.EquippedPart is null)
                Use(part, player);
            // Read before each fitting, so even with two parts in place and the third in hand the
            // boat is not yet available.
            Assert.False(Boat.BoatIsAvailable);
            Assert.Equal(new Prompt(PromptLine.AddPart), Boat.Airboat.PromptFor(player));
            Use(Boat.Airboat, player);
            Assert.Null(Boat.EquippedPart);
            Assert.True(part.Fitted.IsActive);
        }

        // Fitting the engine last makes the boat whole as well.
        Assert.True(Boat.BoatIsAvailable);
        Assert.Null(Boat.PuzzlePiece);
    }

    /// <summary>
    /// What is held plus what is lacking gives the price: 19000 + 1000 = 20000 at difficulty 0, and
    /// 75000 + 675000 = 750000 at difficulty 4. At difficulty 1, 30000 is enough, so nothing is
    /// lacking.
    /// </summary>
    [Theory]
    [InlineData(0, 19000, 1000f)]
    [InlineData(1, 30000, null)]
    [InlineData(4, 75000, 675000f)]
    public void TheWholeBoatAsksForPointsByDifficultyAndSpendsNone(int difficulty, float points, float? lacking)
    {
        using var game = new QuietGame(Map, difficulty);
        var player = PlayerBase.Local!;
        FitEveryPart(game, player);
        player.Wallet.Points = points;

        var prompt = Boat.Airboat.PromptFor(player)!.Value;
        Assert.Equal(lacking is null ? new Prompt(PromptLine.Use) : new(PromptLine.NeedPoints, lacking), prompt);
        // With too few points the boat is left alone, and the asserts below then expect no
        // evacuation.
        if (prompt.IsEnabled)
            Boat.Airboat.Use(player);
        game.Step();

        Assert.Equal(lacking is null, Boat.EvacInProgress);
        Assert.Equal(points, player.Wallet.Points);
    }

    [Fact]
    public void TheBoatRunsWithItsBladesTurningUntilTheEvacuationIsOver()
    {
        using var game = new QuietGame(Map, difficulty: 0);
        // Longer frames keep the number of steps down, as this test plays about a minute and a
        // half.
        game.FrameSeconds = 0.1f;
        var player = PlayerBase.Local!;
        player.IsVulnerable = false;
        FitEveryPart(game, player);
        player.Wallet.Points = 20000;
        var still = Boat.AirboatBlades.LocalRotation;

        Boat.Airboat.Use(player);
        game.Play(1);
        Assert.True(Boat.Engine.IsPlaying);
        Assert.True(Boat.PropellerVFX.IsActive);
        Assert.NotEqual(still, Boat.AirboatBlades.LocalRotation);
        // The evacuation is still running 81 s after the start and over by 91 s, so it must end
        // between those two.
        game.Play(80);
        Assert.True(Boat.EvacInProgress);
        game.Play(10);

        Assert.True(EvacManager.Current.EvacCompleted);
        Assert.Equal(500, player.Score.CurrentXP);
        Assert.False(Boat.Engine.IsPlaying);
        Assert.False(Boat.PropellerVFX.IsActive);
    }

    [Fact]
    public void TheBoatLeavesEvenInTheDrownersRoundWhichNoRadioCallWould()
    {
        // Rounds are played here, unlike in the other tests, because the boat has to be tried
        // during a boss round.
        using var game = new QuietGame(Map, choose: () => GameManager.Current.StartingRound = 5, playsRounds: true);
        var player = PlayerBase.Local!;
        player.IsVulnerable = false;
        game.PlayUntil(() => RoundManager.Current.IsBossRound);
        FitEveryPart(game, player);
        player.Wallet.Points = 30000;

        Boat.Airboat.Use(player);
        game.Step();

        Assert.True(Boat.EvacInProgress);
    }

    [Fact]
    public void APartyPlaysWithoutTheBoatOrItsParts()
    {
        using var party = new CoopGame(choose: _ => GameManager.Current.SelectedLevel = Map - 1);
        party.Play(1);
        party.AllDo(() =>
        {
            Assert.Null(QuestScript.Instance);
            Assert.Empty(World.Current.All<BoatPart>().ToList());
            Assert.Empty(World.Current.All<Airboat>().ToList());
        });
    }

    private static void Use(HandledPiece piece, PlayerBase player)
    {
        // The script takes in a use on the next frame, so one is stepped before the caller looks
        // at the result.
        piece.Use(player);
        World.Current.Step(1f / 60);
    }

    private static void FitEveryPart(QuietGame game, PlayerBase player)
    {
        // Each part is fitted before the next is taken, since a second one can't be picked up
        // while the first is carried.
        foreach (var part in Boat.Parts)
        {
            Use(part, player);
            Use(Boat.Airboat, player);
        }
        game.Step();
        Assert.True(Boat.BoatIsAvailable);
    }
}
