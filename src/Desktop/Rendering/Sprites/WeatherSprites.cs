namespace PaleTide.Desktop.Rendering.Sprites;

/// <summary>Rain and snow: a box of drops that falls for ever, and repeats so that one copy always surrounds the camera.</summary>
internal static class WeatherSprites
{
    private const float SplashSeconds = 0.16f;

    // Only one drop in this many leaves a ring where it lands, and that faint, since a still frame shows every ring at
    // once, and rings on every surface read as a pattern painted on the ground.
    private const int SplashEvery = 3;
    private const float SplashInk = 0.35f;

    // A drop this near would cross the whole picture as a thick bar; from here it fades in until it is sharp.
    private const float Nearest = 1.5f;
    private const float Sharp = 3.5f;

    private static readonly Vector3 Box = new(20, 14, 20);

    public static void Gather(Frame frame, SpriteBatch batch)
    {
        foreach (var weather in frame.World.All<Precipitation>())
        {
            if (frame.View.Shows(weather) && frame.Assets.Get(weather.Sprite.Sheet) is { } sheet)
                Gather(frame, batch, weather, sheet);
        }
    }

    private static void Gather(Frame frame, SpriteBatch batch, Precipitation weather, Texture sheet)
    {
        var view = frame.View;
        var corner = view.Eye + view.Forward * 6 - Box / 2;
        var along = weather.Velocity.Normalized();
        var splashes = weather.Splash is null ? null : frame.Assets.Get(weather.Splash.Sheet);
        for (int i = 0; i < weather.Count * frame.Quality.ParticleShare; i++)
        {
            var luck = new Luck(i * 613);
            var travel = new Vector3(luck.Next(), luck.Next(), luck.Next()) * Box;
            travel += weather.Velocity * (view.Time * (0.85f + 0.3f * luck.Next()));
            var (sin, cos) = MathF.SinCos(view.Time * (1 + luck.Next()) + i);
            var laps = (travel + new Vector3(sin, 0, cos) * weather.Flutter - corner) / Box;
            var place = corner + (laps - Vector3.Round(laps, MidpointRounding.ToNegativeInfinity)) * Box;
            float distance = place.DistanceTo(view.Eye);
            if (distance < Nearest || !view.Frames(place, 1))
                continue;

            float ground = frame.Scenery?.Roofs.HeightAt(place) ?? float.MinValue;
            float landed = (place.Y - ground) / weather.Velocity.Y;
            if (landed < 0)
            {
                var ink = Ink.Lit(weather.ShownTint, frame.GlowAt(place) + frame.Air.Fog * 2, 0.1f);

                // A far drop is widened to a pixel or so and made fainter to match, or it would flicker.
                float width = MathF.Max(weather.Size.X, distance * 0.003f);
                var across = Vector3.Cross(along, place - view.Eye).Normalized() * (width / 2);
                var length = along * (MathF.Max(weather.Size.Y, width) / 2);
                float near = MathF.Min((distance - Nearest) / (Sharp - Nearest), 1);
                batch.Add(
                    sheet,
                    weather.Sprite,
                    place,
                    across,
                    length,
                    ink.Faded(MathF.Sqrt(weather.Size.X / width) * near)
                );
            }
            else if (splashes is not null && landed < SplashSeconds && i % SplashEvery == 0)
            {
                var spot = (place - weather.Velocity * landed) with { Y = ground + 0.02f };
                float radius = 0.025f + landed * 0.6f,
                    left = 1 - landed / SplashSeconds;
                var ink = Ink.Lit(weather.ShownTint, frame.GlowAt(spot + Vectors.Up), 0.02f)
                    .Faded(SplashInk * left * left);
                batch.Add(splashes, weather.Splash!, spot, Vectors.Right * radius, Vectors.Forward * radius, ink);
            }
        }
    }
}
