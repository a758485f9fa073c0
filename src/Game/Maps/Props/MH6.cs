namespace PaleTide.Game.Maps.Props;

/// <summary>The helicopter of an intro: it carries the party, and raises dust from the ground beneath it.</summary>
public sealed class MH6 : Behaviour
{
    private const float Range = 25;

    /// <summary>Is not a part of the helicopter, so that it can trail behind.</summary>
    public required SceneObject DustVFX { get; init; }

    /// <summary>The figures in the cabin: the player, then the companions.</summary>
    public IReadOnlyList<SceneObject> Characters { get; init; } = [];

    public bool ShowCharacters { get; init; } = true;

    public void Deactive()
    {
        DustVFX.SetActive(false);
        Object.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        var game = GameManager.Current;
        if (game.IsMultiplayer)
            return;
        int party = game.PartySize;
        for (int i = 0; i < Characters.Count; i++)
            Characters[i].SetActive(ShowCharacters && i < party);
    }

    protected override void OnFrame()
    {
        bool isLow = World.Physics.Raycast(Position, Vectors.Down, Range, Layers.Opaque, out var ground);
        if (isLow)
            DustVFX.Position = Vectors.Lerp(DustVFX.Position, ground.Point, DustVFX.IsActive ? Clock.DeltaTime : 1);
        DustVFX.SetActive(isLow);
    }
}
