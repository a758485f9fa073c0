using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Game.Frontend.Overlays;
using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Tests.Maps;

public sealed class StationReachTests
{
    // A station's volume reaches well out into the room, so a player who walks up to one often stands in another's
    // too: a door beside a wall gun, a gun on each side of a corner. The one in front of the player must win.
    [Theory]
    [MemberData(nameof(MapWiringTests.Maps), MemberType = typeof(MapWiringTests))]
    public void APlayerAtArmsLengthFacingADoorOrAWallBuyIsOfferedThatOneAlone(int number)
    {
        const float ArmsLength = 0.9f;
        using var game = new QuietGame(number);
        var player = PlayerBase.Local!;
        var guide = MapGuide.Current;
        var stands = guide
            .Doors.Where(pair => pair.Key.IsForSale)
            .Select(pair =>
                ((IStation)pair.Value, pair.Key.Site.Position - pair.Key.Site.Facing * ArmsLength, pair.Key.Site.Yaw)
            )
            .Concat(
                guide.WallBuys.Select(pair =>
                    (
                        (IStation)pair.Value,
                        pair.Key.Site.Position + pair.Key.Site.Facing * ArmsLength,
                        pair.Key.Site.Yaw + 180
                    )
                )
            )
            // A grenade wall with a full belt has nothing to offer.
            .Where(stand => stand.Item1.PromptFor(player) is not null);

        Assert.All(
            stands,
            stand =>
            {
                var (station, feet, yaw) = stand;
                player.Teleport(feet + Vectors.Up * 1.4f);
                player.View.Face(yaw);
                game.Play(Interaction.TriggerCheckInterval * 2);
                Assert.Equal([station], Offered(game, player).Distinct());
            }
        );
    }

    // Players stop a couple of metres short of what they mean to buy, and seldom square up to it.
    [Theory]
    [MemberData(nameof(MapWiringTests.Maps), MemberType = typeof(MapWiringTests))]
    public void APlayerWhoStopsShortOfADoorOrAWallBuyBesideItsEdgeIsWithinItsReach(int number)
    {
        const float Short = 2.2f;
        using var game = new QuietGame(number);
        var guide = MapGuide.Current;
        var stands = guide
            .Doors.Where(pair => pair.Key.IsForSale)
            .SelectMany(pair =>
                Sides.Select(side => (pair.Value.Object, pair.Key.Site, side * Short, pair.Key.Width / 2))
            )
            .Concat(guide.WallBuys.Select(pair => (pair.Value.Object, pair.Key.Site, Short, 0.9f)));

        Assert.All(
            stands,
            stand =>
            {
                var (station, site, ahead, halfWidth) = stand;
                foreach (int side in Sides)
                {
                    var feet = site.Position + site.Facing * ahead + Aside(site) * side * halfWidth;
                    AssertReaches(game.World, feet, height: 2, radius: 0.5f, station, site);
                }
            }
        );
    }

    // A window is repaired from the floor inside it, which may lie a step or two below its sill.
    [Theory]
    [MemberData(nameof(MapWiringTests.Maps), MemberType = typeof(MapWiringTests))]
    public void APlayerOnTheFloorInsideABarricadeIsWithinItsReach(int number)
    {
        using var game = new QuietGame(number);
        Assert.All(
            MapGuide.Current.Barricades,
            pair =>
            {
                var (site, barricade) = (pair.Key.Site, pair.Value.Object);
                foreach (float inside in (float[])[1, 2.2f])
                foreach (int side in Sides)
                {
                    var above = site.Position - site.Facing * inside + Aside(site) * side * 0.5f + Vectors.Up * 2;
                    if (game.World.Physics.Raycast(above, -Vectors.Up, 4, Layers.Walkable, out var floor))
                        AssertReaches(game.World, floor.Point, height: 1.4f, radius: 0.4f, barricade, site);
                }
            }
        );
    }

    // A player walks straight at the board he means to buy from, and stops only when something stops him: nothing
    // set down in front of it may hold him out of its reach.
    [Theory]
    [MemberData(nameof(MapWiringTests.Maps), MemberType = typeof(MapWiringTests))]
    public void APlayerWhoWalksStraightAtAWallBuyIsOfferedIt(int number)
    {
        using var game = ReadyToWalk(number);
        var player = PlayerBase.Local!;
        var stands = MapGuide
            .Current.WallBuys.Where(pair => pair.Value.PromptFor(player) is not null)
            .Select(pair => (pair.Value, pair.Key.Site))
            .ToList();

        Assert.All(
            stands,
            stand =>
            {
                var (station, site) = stand;
                WalkAt(game, player, site.Position + site.Facing * Across, site.Yaw + 180);
                game.Play(Interaction.TriggerCheckInterval * 2);
                Assert.True(
                    player.Interaction.Current == station,
                    $"{station.Object.Name} at {site.Position}: the player stopped at {player.Position}, offered {player.Interaction.Current}"
                );
            }
        );
    }

    // The same for a note, which is small: a player who walks up to the wall beside it, a pace to one side with a
    // crate or a rack below it in the way, can read it too.
    [Theory]
    [MemberData(nameof(MapWiringTests.Maps), MemberType = typeof(MapWiringTests))]
    public void APlayerWhoWalksUpToANoteOrBesideItIsOfferedIt(int number)
    {
        using var game = ReadyToWalk(number);
        var player = PlayerBase.Local!;
        float[] asides = [-1, 0, 1];
        var stands = game.World.All<Readable>().ToList().SelectMany(note => asides.Select(aside => (note, aside)));

        Assert.All(
            stands,
            stand =>
            {
                var (note, aside) = stand;
                var facing = Vector3.Normalize(note.Object.Forward.Flat());
                var along = Vector3.Normalize(Vector3.Cross(Vectors.Up, facing));
                var above = note.Position + facing * Across + along * aside + Vectors.Up;
                Assert.True(game.World.Physics.Raycast(above, -Vectors.Up, 4, Layers.Walkable, out var floor));
                WalkAt(game, player, floor.Point, note.Object.Rotation.ToEuler().Y + 180);
                // Beside a door or a gun, the prompts take turns.
                var offered = Offered(game, player);
                // Stairs or a railing may turn him away before he gets there; and a door that he faces wins.
                var gap = note.Position - player.Position;
                if (
                    gap.Flat().Length() > 2.2f
                    || MathF.Abs(gap.Y) > 1.6f
                    || offered.Exists(other => other != note && other is not null)
                )
                    return;
                Assert.True(
                    offered.Contains(note),
                    $"{note.Note.Title} at {note.Position}, {aside} m aside: the player stopped at {player.Position}, offered {offered.FirstOrDefault()}"
                );
            }
        );
    }

    private static readonly int[] Sides = [-1, 1];

    /// <summary>How far out from the wall a player sets off when he walks up to something on it.</summary>
    private const float Across = 3.2f;

    /// <summary>What the prompt offers over four checks, as overlapping stations take turns.</summary>
    private static List<IStation?> Offered(QuietGame game, PlayerBase player) =>
        Enumerable
            .Range(0, 4)
            .Select(_ =>
            {
                game.Play(Interaction.TriggerCheckInterval);
                return player.Interaction.Current;
            })
            .ToList();

    /// <summary>A game on the map whose opening black screen is over, so that the player answers the keys.</summary>
    private static QuietGame ReadyToWalk(int number)
    {
        var game = new QuietGame(number);
        game.Play(PlayerBase.BlackScreenSeconds);
        return game;
    }

    /// <summary>Stands the player there, turns him along a bearing and walks him straight on for a second and a half.</summary>
    private static void WalkAt(QuietGame game, PlayerBase player, Vector3 feet, float yaw)
    {
        player.Teleport(feet + Vectors.Up * 1.4f);
        player.View.Face(yaw);
        game.Play(0.5f);
        game.World.Input.Feed.Set(Key.W, true);
        game.Play(1.5f);
        game.World.Input.Feed.ReleaseAll();
    }

    /// <summary>Along a site's front, to one side of it.</summary>
    private static Vector3 Aside(Site site) => Vector3.Normalize(Vector3.Cross(Vectors.Up, site.Facing));

    /// <summary>A body standing there, from half a metre up to its height, overlaps the station's volume.</summary>
    private static void AssertReaches(
        World world,
        Vector3 feet,
        float height,
        float radius,
        SceneObject station,
        Site site
    )
    {
        var found = new List<Collider>();
        world.Physics.OverlapCapsule(
            feet + Vectors.Up * 0.5f,
            feet + Vectors.Up * height,
            radius,
            LayerMask.Of(Layers.PlayerVolume),
            found
        );
        Assert.True(
            found.Exists(volume => volume.Object.IsOrIsBeneath(station)),
            $"{station.Name} at {site.Position}: not within reach from {feet}"
        );
    }
}
