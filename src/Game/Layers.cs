namespace PaleTide.Game;

/// <summary>The physics layers, and who meets whom.</summary>
public static class Layers
{
    /// <summary>Ground, walls and props: they stop everything.</summary>
    public const int Scenery = 0;

    public const int Player = 1;
    public const int Companion = 2;

    /// <summary>An enemy's root capsule, which blocks players and is found by blasts and traps, but not by bullets.</summary>
    public const int Enemy = 3;

    public const int HitZone = 4;

    /// <summary>Grenades, charges and whatever else flies.</summary>
    public const int Thrown = 5;

    /// <summary>Volumes that see only players: stations, pick-ups, spawn points.</summary>
    public const int PlayerVolume = 6;

    /// <summary>Volumes that see only enemies: claymores and traps.</summary>
    public const int EnemyVolume = 7;

    /// <summary>Volumes that see everything that moves: water, fire, pressure plates.</summary>
    public const int Hazard = 8;

    /// <summary>Stops players and nothing else, as in the opening of a barricade.</summary>
    public const int PlayerBarrier = 9;

    /// <summary>Stops all who walk, while bullets and grenades pass: railings, wire fences, the edge of the map.</summary>
    public const int Fence = 10;

    /// <summary>Roofs: they stop sight, shots and what is thrown, and nobody walks into them or on them.</summary>
    public const int Roof = 11;

    public static LayerMask Shootable { get; } = LayerMask.Of(Scenery, Roof, HitZone);
    public static LayerMask Opaque { get; } = LayerMask.Of(Scenery, Roof);

    /// <summary>What stands in the way of a rail or a bolt, which knows no hit zones.</summary>
    public static LayerMask Solid { get; } = LayerMask.Of(Scenery, Roof, Enemy);

    /// <summary>What the navigation mesh is baked from.</summary>
    public static LayerMask Walkable { get; } = LayerMask.Of(Scenery, Fence);

    public static LayerMatrix Matrix { get; } =
        LayerMatrix
            .NoneMeet.With(Player, Scenery, Enemy, PlayerVolume, Hazard, PlayerBarrier, Fence)
            .With(Enemy, Thrown, EnemyVolume, Hazard)
            .With(Thrown, Scenery, Roof, Hazard)
            .With(Companion, Hazard);
}
