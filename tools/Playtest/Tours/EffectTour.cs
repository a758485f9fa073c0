using PaleTide.Content.Models.Figures;

namespace PaleTide.Playtest.Tours;

/// <summary>Pictures of every effect, sky and kind of weather.</summary>
internal static class EffectTour
{
    public static void Run(Harness harness, Album album)
    {
        using var world = harness.Stage(draft =>
        {
            draft.Add("Camera", new(0, 1.7f, -4)).Add(new Camera());
            draft.Add("Sign", new(0, 2.8f, 0)).Add(new TextRenderer { Text = "Kasırga 1500" });
            draft.Add("Water", new(0, 0, 0)).Add(new Water { Size = new(200, 200) });
            draft.Add("Halo", new(2, 2, 0)).Add(new Halo());
            var zombie = draft.Add("Zombie");
            zombie.LocalRotation = Rotations.Yaw(170);
            Zombies.Dress(zombie, default, 0);
        });
        album.Take(world, "stage");
    }
}
