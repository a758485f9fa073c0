namespace PaleTide.Game.Session;

/// <summary>Something that stands at one of several places, chosen anew in each game.</summary>
public sealed record Machine(SceneObject Object, IReadOnlyList<SceneObject> Positions)
{
    /// <summary>The places that it may move to. A map that floods narrows them as the water rises.</summary>
    public IReadOnlyList<SceneObject> Positions { get; set; } = Positions;

    public void PlaceAtRandom(Dice dice) => Object.PlaceAt(dice.Pick(Positions));
}
