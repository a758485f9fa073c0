using PaleTide.Game.Weapons.Explosives;

namespace PaleTide.Game.Maps.Props;

/// <summary>A sealed box of cargo that bursts open when a quest says so, and lets out what was shut in it.</summary>
public sealed class BioweaponContainer : Behaviour
{
    public required SceneObject OriginalMesh { get; init; }
    public required SceneObject DestroyedMesh { get; init; }

    /// <summary>Where whatever was inside steps out, in front of its doors.</summary>
    public required SpawnPoint Door { get; init; }

    public bool IsOpen => DestroyedMesh.IsActiveSelf;

    protected override void OnWake() => Show(isOpen: false);

    /// <summary>Breaks it open, with a blast that hurts nobody; false when no blast was free to be seen.</summary>
    public bool Activate()
    {
        Show(isOpen: true);
        return Explosion.SetOff(Door.Position, Blast.Harmless);
    }

    private void Show(bool isOpen)
    {
        OriginalMesh.SetActive(!isOpen);
        DestroyedMesh.SetActive(isOpen);
    }
}
