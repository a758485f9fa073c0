namespace PaleTide.Playtest.Piloting;

/// <summary>What one of the pilot's scripts yields to let a frame go by.</summary>
internal readonly struct Tick
{
    public static Tick Next => default;

    /// <summary>Lets real seconds go by, which pass in menus too.</summary>
    public static IEnumerable<Tick> For(World world, float seconds) => Until(world, () => false, seconds);

    /// <summary>Waits for a condition, but for no longer than some real seconds.</summary>
    public static IEnumerable<Tick> Until(World world, Func<bool> condition, float seconds)
    {
        for (double end = world.Clock.RealTime + seconds; world.Clock.RealTime < end && !condition(); )
            yield return Next;
    }

    /// <summary>Does something when its turn comes in a row of scripts.</summary>
    public static IEnumerable<Tick> Do(Action action)
    {
        action();
        yield return Next;
    }
}
