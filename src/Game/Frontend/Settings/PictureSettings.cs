/*
 * Holds the stored picture choices and copies them to the graphics and the map's cameras when
 * Apply runs. The graphics level also sets the defaults of the two texture settings, which are
 * replaced by new objects whenever it changes, so read them through their properties and don't
 * keep a reference.
 */
using static PaleTide.Game.Frontend.Settings.SteppedSetting;

namespace PaleTide.Game.Frontend.Settings;

/// <summary>The settings that trade the picture's quality against its cost.</summary>
public sealed class PictureSettings
{
    private const string FilteringKey = "TexFiltering";
    private const string QualityKey = "TexQuality";
    private const float DesktopExtraDistance = 300;

    /// <summary>By graphics level.</summary>
    private static readonly (float Bias, float Distance)[] MobileDetail = [(1, 35), (1.2f, 60), (1.5f, 100)];
    private static readonly (float Bias, float Distance)[] DesktopDetail = [(1.5f, 150), (2, 200), (3, 250)];

    private readonly World world;

    public PictureSettings(World world)
    {
        this.world = world;
        // The level indexes the detail tables and the draw distances, so its range must match
        // their three entries.
        GraphicsQuality = new(world.Store, "Graphics", 1, Between(0, 2)) { Changed = AdoptLevel };
        TargetFPS = new(world.Store, "TargetFPS", world.Application.IsMobile ? 30 : 60, [30, 45, 60, 120]);
        Shadows = new(world.Store, "Shadows", onByDefault: true);
        // Not AdoptLevel, which would delete the player's stored texture choices at every start.
        FollowLevel();
    }

    public SteppedSetting GraphicsQuality { get; }
    public SteppedSetting TargetFPS { get; }
    public SwitchSetting Shadows { get; }

    /// <summary>Follows the graphics level until the player chooses it.</summary>
    public SwitchSetting TextureFiltering { get; private set; } = null!;

    /// <summary>How many times textures are halved. Follows the graphics level until the player chooses it.</summary>
    public SteppedSetting TextureQuality { get; private set; } = null!;

    internal void Apply()
    {
        var (graphics, isMobile, level) = (world.Graphics, world.Application.IsMobile, GraphicsQuality.Value);
        graphics.Level = (GraphicsLevel)level;
        (graphics.DetailBias, graphics.DetailDistance) = (isMobile ? MobileDetail : DesktopDetail)[level];
        graphics.FrameCap = TargetFPS.Value;
        graphics.Shadows = Shadows.IsOn;
        graphics.AnisotropicFiltering = TextureFiltering.IsOn;
        graphics.MipmapLimit = TextureQuality.Value;
        if (MapSettings.Instance is not { } map)
            return;
        // The map's visibility caps the draw distance: with 400 and 250, the cameras clip at 250.
        foreach (var camera in world.All<Camera>())
            camera.FarClip = MathF.Min(DrawDistance(map), map.Visibility);
    }

    /// <summary>How far the cameras see on a map at the present level.</summary>
    public float DrawDistance(MapSettings map)
    {
        // In order of level; a medium distance of 100 stays 100 on mobile and becomes 400 on
        // desktop.
        ReadOnlySpan<float> distances = [map.LowDrawDistance, map.MedDrawDistance, map.HighDrawDistance];
        return distances[GraphicsQuality.Value] + (world.Application.IsMobile ? 0 : DesktopExtraDistance);
    }

    /// <summary>
    /// The stored texture choices go first, or they would override the new level's defaults.
    /// </summary>
    private void AdoptLevel()
    {
        world.Store.Delete(FilteringKey);
        world.Store.Delete(QualityKey);
        FollowLevel();
    }

    private void FollowLevel()
    {
        var level = (GraphicsLevel)GraphicsQuality.Value;
        TextureFiltering = new(world.Store, FilteringKey, onByDefault: level == GraphicsLevel.High);
        // Low halves textures once by default, so a side of 1024 becomes 512; the other levels
        // keep full size.
        TextureQuality = new(world.Store, QualityKey, level == GraphicsLevel.Low ? 1 : 0, [2, 1, 0]);
    }
}
