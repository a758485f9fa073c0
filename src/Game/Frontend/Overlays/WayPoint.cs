namespace PaleTide.Game.Frontend.Overlays;

/// <summary>A HUD marker that points to one of the map's machines and stays on the screen.</summary>
public sealed class WayPoint : Behaviour
{
    /// <summary>Marks the machine itself, and not the floor that it stands on.</summary>
    private const float Height = 1.5f;

    /// <summary>How far a marker fades as it comes to the crosshair, and over what shares of the screen's height.</summary>
    private const float Faintest = 0.2f;

    private static readonly (float From, float To) Clearing = (0.06f, 0.2f);

    /// <summary>The share of a touch screen's width between the thumbs' buttons, where a marker hides none.</summary>
    private static readonly (float Left, float Right) TouchBand = (0.2f, 0.65f);

    public required Func<MapSettings, Machine?> Target { get; init; }
    public required Widget Marker { get; init; }
    public required Label Distance { get; init; }

    /// <summary>The markers placed before this one in a frame, which it steps aside from so that none hides another.</summary>
    public IReadOnlyList<Widget> Before { get; init; } = [];

    protected override void OnLateFrame()
    {
        var target = MapSettings.Instance is { } map ? Target(map)?.Object.OrNull() : null;
        if (target is { IsActive: true } && SettingsManager.Current.Markers.IsOn && World.Graphics.Camera is { } camera)
            PointAt(target.Position, camera);
        else
            Marker.Visible = false;
    }

    private void PointAt(Vector3 target, Camera camera)
    {
        Marker.Visible = true;
        var (screen, margin) = (World.Graphics.ScreenSize, Marker.ScreenSize / 2);
        var projected = camera.WorldToScreen(target + Vectors.Up * Height);

        // Behind the camera the projection is mirrored.
        var point =
            projected.Z < 0
                ? new(projected.X < screen.X / 2 ? screen.X : 0, screen.Y - projected.Y)
                : projected.AsVector2();
        if (SettingsManager.Current.Scheme == ControlScheme.Touch)
            point.X = Math.Clamp(point.X, screen.X * TouchBand.Left, screen.X * TouchBand.Right);
        var onScreen = Vector2.Max(margin, Vector2.Min(OutOfCorners(point, screen), screen - margin));
        Marker.ScreenPosition = Vector2.Max(
            margin,
            Vector2.Min(AsideFromTheOthers(onScreen, Marker.ScreenSize, screen), screen - margin)
        );
        Marker.Opacity = Clearance(Marker.ScreenPosition, screen);
        Distance.Write($"{Vector3.Distance(camera.Position, target):0}m");
    }

    /// <summary>
    /// What the player looks at is left clear: a marker near the crosshair fades, so that it hides no price, board or
    /// zombie in the middle of the view, and it is whole again away from the middle.
    /// </summary>
    private static float Clearance(Vector2 point, Vector2 screen)
    {
        float fromMiddle = Vector2.Distance(point, screen / 2) / screen.Y;
        return Scalar.Lerp(Faintest, 1, Scalar.SmoothStep(Scalar.InverseLerp(Clearing.From, Clearing.To, fromMiddle)));
    }

    /// <summary>The HUD's panels are in the corners, so towards either side a marker keeps to the middle heights.</summary>
    private static Vector2 OutOfCorners(Vector2 point, Vector2 screen)
    {
        float outward = Math.Clamp((MathF.Abs(point.X / screen.X - 0.5f) - 0.1f) / 0.12f, 0, 1);
        return point with { Y = Math.Clamp(point.Y, screen.Y * 0.42f * outward, screen.Y * (1 - 0.2f * outward)) };
    }

    /// <summary>Machines in one direction, or all behind, would pin their markers to one spot.</summary>
    private Vector2 AsideFromTheOthers(Vector2 point, Vector2 size, Vector2 screen)
    {
        // Each marker before this one can block two neighbouring places, so one of these is free.
        float towardsMiddle = point.Y > screen.Y / 2 ? -size.Y : size.Y;
        for (int step = 0; step < 2 * Before.Count; step++)
        {
            if (IsFree(point with { Y = point.Y + step * towardsMiddle }, size))
                return point with { Y = point.Y + step * towardsMiddle };
        }
        return point with { Y = point.Y + 2 * Before.Count * towardsMiddle };
    }

    private bool IsFree(Vector2 point, Vector2 size)
    {
        foreach (var other in Before)
        {
            var apart = Vector2.Abs(point - other.ScreenPosition);
            if (other.Visible && apart.X < size.X && apart.Y < size.Y)
                return false;
        }
        return true;
    }
}
