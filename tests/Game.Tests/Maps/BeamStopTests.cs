/*
 * Checks that a beam pointing up is cut off at whatever is overhead, first under a single block in
 * the arena and then at each place of the box on a real map. Both tests move the object and play a
 * moment, so that the length is measured again before it is read.
 */
using PaleTide.Game.Maps.Props;

namespace PaleTide.Game.Tests.Maps;

public sealed class BeamStopTests
{
    [Fact]
    public void ABeamEndsAtTheCeilingAboveItAndReachesFullyInTheOpen()
    {
        SceneObject? lamp = null;
        using var game = new TestGame(
            new()
            {
                Furnish = draft =>
                {
                    // The block is 0.4 thick around a height of 3.5, so its underside is at 3.3,
                    // which is 2.3 above the lamp at 1.
                    Arena.Block(draft, new(10, 3.5f, 0), new(4, 0.4f, 4));
                    lamp = draft.Add("Lamp", new(10, 1, 0));
                    lamp.Rotation = Rotations.Euler(-90, 0, 0);
                    lamp.Add(new Beam { Length = 70 });
                    lamp.Add(new BeamStop());
                },
            }
        );
        var beam = lamp!.Get<Beam>();
        game.Play(0.1f);
        Assert.Equal(2.3f, beam.Length, 0.01f);

        // Clear of the block, the beam must return to its full 70, so shortening it must not lose
        // the length it was given.
        lamp.Position = new(-10, 1, 0);
        game.Play(0.1f);
        Assert.Equal(70, beam.Length);
    }

    /// <summary>House keeps the box in the cellar, upstairs and on the porch, and every one of those is under cover.</summary>
    [Fact]
    public void OnHouseTheBoxsBeamEndsUnderTheCeilingOrRoofOverEachOfItsPlaces()
    {
        using var game = new QuietGame(1);
        var box = MapSettings.Current.WeaponLocker!;
        var beam = box.Object.FindAllBeneath<Beam>().First();
        Assert.Equal(3, box.Positions.Count);
        foreach (var place in box.Positions)
        {
            box.Object.PlaceAt(place);
            game.Play(0.1f);
            // The beam points straight up, so its length adds directly to its height.
            float top = beam.Object.Position.Y + beam.Length;
            Assert.InRange(top - place.Position.Y, 2.5f, 4.8f);
        }
    }
}
