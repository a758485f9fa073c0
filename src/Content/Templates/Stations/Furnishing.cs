/*
 * Furnishes a map as soon as it is constructed: it asks the scene for the places kept for each
 * fixture and builds the matching template there. Simple fixtures are built at every place, while
 * a machine is built once and keeps the list of places it may stand at. The four machines stay
 * readable as properties, for code that has to move or find them.
 */
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Models.Stations;
using PaleTide.Game.Frontend.Overlays;
using PaleTide.Game.Session.Evacuation;

namespace PaleTide.Content.Templates.Stations;

/// <summary>Puts every fixture on the places that a map keeps for it.</summary>
internal sealed class Furnishing
{
    private const float HoverHeight = 11;
    private const float FlightLength = 90;

    private readonly MapScene scene;

    /// <summary>
    /// Zip stops at the shorter side: with three places and five notes the first three notes are
    /// pinned, and with five places and three notes two places stay bare.
    /// </summary>
    public Furnishing(MapScene scene, IEnumerable<Note> notes)
    {
        // Must come first, since the helpers below read the field.
        this.scene = scene;
        PerkMachine = AddMachine(Fixture.PerkMachine, StationTemplates.PerkMachine, PerkCabinet.Size);
        WeaponBox = AddMachine(Fixture.WeaponBox, LockerTemplate.Box, SeaChest.Size);
        Workbench = AddMachine(Fixture.Workbench, StationTemplates.Workbench, GunsmithsBench.Size);
        // No size is passed, so the rack gets no footprint and leaves the navigation alone.
        BearTraps = AddMachine(Fixture.BearTraps, StationTemplates.BearTraps);
        AddAtEach(Fixture.AmmoStash, StationTemplates.AmmoStash);
        AddAtEach(Fixture.Radio, StationTemplates.Radio);
        AddAtEach(Fixture.Barrel, StationTemplates.Barrel);
        foreach (var (place, note) in scene.PlacesFor(Fixture.Note).Zip(notes))
            StationTemplates.Note(note).BuildOn(place);

        var evacuation = scene.Root.AddChild("Evacuation");
        // The manager is added even on a map with no helicopter place, and EvacHelicopter is then
        // null. Two such places make SingleOrDefault throw.
        evacuation.Add(
            new EvacManager
            {
                AS = evacuation.Add(new AudioSource { IsSpatial = false }),
                EvacHelicopter = scene.PlacesFor(Fixture.Helicopter).Select(AddHelicopter).SingleOrDefault(),
                ExfilIncomingSounds = Workings.RadioVoice,
            }
        );
    }

    /// <summary>
    /// Null, like the other three, when the map keeps no place for the machine.
    /// </summary>
    public Machine? PerkMachine { get; }
    public Machine? WeaponBox { get; }
    public Machine? Workbench { get; }
    public Machine? BearTraps { get; }

    private static SceneObject AddHelicopter(SceneObject landing)
    {
        // The offset is in the landing place's own frame, so turning that place turns the
        // approach: the craft starts 90 behind it and 11 up.
        var craft = landing.AddChild("Helicopter", V(0, HoverHeight, -FlightLength));
        Helicopter.Dress(craft, hasLadder: true);
        return craft.Add(new EvacHelicopter { Destination = landing, Speed = 0.32f }).Object;
    }

    private void AddAtEach<T>(Fixture fixture, Template<T> template)
        where T : Component
    {
        foreach (var place in scene.PlacesFor(fixture))
            template.BuildOn(place);
    }

    /// <param name="size">Null for something that can be walked through.</param>
    private Machine? AddMachine<T>(Fixture fixture, Template<T> template, Vector3? size = null)
        where T : Component
    {
        var places = scene.PlacesFor(fixture);
        if (places.Count == 0)
            return null;

        // An obstacle keeps what is beneath it out of the navigation bake, so the machine hangs from its first place.
        var machine = template.BuildOn(places[0].AddChild(template.Name)).Object;
        // Every place gets an obstacle, not just the occupied one: three places give three
        // footprints for one machine.
        if (size is { } solid)
            machine.Add(
                new MachineFootprint
                {
                    Places = [.. places.Select(place => place.Add(StationTemplates.Footprint(solid)))],
                }
            );
        return new(machine, places);
    }
}
