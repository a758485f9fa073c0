using PaleTide.Content.Effects;
using PaleTide.Content.Kit.Building;
using PaleTide.Content.Kit.Geometry;
using PaleTide.Content.Kit.Mapping;
using PaleTide.Content.Kit.Wiring;
using PaleTide.Content.Materials;
using PaleTide.Game.Frontend.Overlays;

namespace PaleTide.Content.Maps.Derelict;

/// <summary>
/// A small freighter that drove up on to a sandbank in the night and stayed there, bow to the east. The game begins in
/// her forward hold; the after hold lies behind the bulkhead, companionways climb through the open hatches to the main
/// deck, and the accommodation and the bridge stand over her stern. The sea has gone out round her for a mile.
/// </summary>
public sealed class DerelictMap : MapRecipe
{
    /// <summary>The floor of the holds, on the tank tops, just above the sand that she has settled into.</summary>
    public const float TankTop = 0.25f;

    public const float HoldHeight = 5.5f;
    public const float MainDeck = TankTop + HoldHeight + Faces.WallThickness;
    public const float BridgeDeck = MainDeck + Zone.Storey;

    /// <summary>Half her beam, to the middle of her side plating.</summary>
    public const float Beam = 10;

    public override int Number => 9;
    public override string Title => "Derelict";
    public override MapRules Rules { get; } =
        new(BossType.Skeleton, Rippers: true, Flamers: true, HasCutscenes: true, IsSandy: true);
    public override Sound Ambience => Ambiences.Hulk;
    public override IReadOnlyList<Note> Notes => [LogNotes.Cargo, LogNotes.Master];

    // A high, small moon behind thin cloud, and a fog the green-grey of the shallows.
    public override Sky Sky { get; } =
        new(
            ToMoon: Heading(-150, 34),
            Moonlight: V(0.62, 0.78, 0.9) * 0.9f,
            Skylight: V(0.1, 0.14, 0.16),
            Fill: V(0.08, 0.11, 0.12),
            Fog: V(0.055, 0.075, 0.078)
        )
        {
            DiscSize = 0.8f,
            CloudCover = 0.45f,
            Afterglow = V(0.03, 0.05, 0.05),
        };

    // The mist lies thin and low over the bank, so that its ripples, runnels and wrack still read as ground from her rail.
    protected override Air Air { get; } = new(FogDensity: 0.01f, MistDensity: 0.014f, MistLevel: 0.8f);

    protected override Terrain MakeTerrain() => Sandbank.Terrain();

    protected override void Describe(MapBuilder map)
    {
        var zones = new Zones(map);
        map.Viewpoint("From the forecastle", V(29, Hull.ForecastleDeck + 2.4f, 7.5f), yaw: 258, pitch: 13);
        Hull.Describe(map);
        Holds.Describe(map, zones);
        Decks.Describe(map, zones);
        Superstructure.Describe(map, zones);
        Sandbank.Describe(map);
    }

    protected override void Enliven(MapScene scene) => Sandbank.Flood(scene);

    protected override void Populate(MapScene scene) => DerelictQuest.Populate(scene);
}

/// <summary>The parts of the ship that open one by one.</summary>
internal sealed class Zones(MapBuilder map)
{
    public Zone ForwardHold { get; } = map.Zone("Forward hold");
    public Zone AfterHold { get; } = map.Zone("After hold");
    public Zone Deck { get; } = map.Zone("Main deck");
    public Zone Accommodation { get; } = map.Zone("Accommodation");
    public Zone Bridge { get; } = map.Zone("Bridge");
}
