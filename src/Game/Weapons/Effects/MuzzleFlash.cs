namespace PaleTide.Game.Weapons.Effects;

/// <summary>The flash and light of a shot. An upgraded gun's has a colour of its own.</summary>
public sealed class MuzzleFlash : VFXDisable
{
    private SceneObject? carrier;
    private Vector3 offset;

    /// <summary>The child that is shown for a standard gun.</summary>
    public required SceneObject StandardLook { get; init; }

    public required SceneObject UpgradedLook { get; init; }

    /// <param name="carriedBy">What the flash keeps its place on, so that a moving gun does not leave it behind.</param>
    public void ToggleVFX(bool upgraded, Vector3 position, Quaternion rotation, SceneObject? carriedBy = null)
    {
        (carrier, offset) = (carriedBy, carriedBy?.ToLocal(position) ?? default);
        StandardLook.SetActive(!upgraded);
        UpgradedLook.SetActive(upgraded);
        Object.Place(position, rotation);
        Object.SetActive(true);
    }

    protected override void OnLateFrame()
    {
        if (carrier.Exists())
            Object.Position = carrier.ToWorld(offset);
    }
}
