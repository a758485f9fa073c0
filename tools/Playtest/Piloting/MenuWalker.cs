using PaleTide.Playtest.Piloting.Devices;

namespace PaleTide.Playtest.Piloting;

/// <summary>Works menus by the names of their controls. It fails loudly where a player would be left stranded.</summary>
internal sealed class MenuWalker(World world, Device device)
{
    private const float Patience = 20;
    private const int MostSteps = 40;

    public IEnumerable<Tick> Choose(string name) => With(name, device.Click);

    /// <summary>Steps a selector on until it shows what is wanted.</summary>
    /// <param name="tapped">What a finger taps to do so, when that is not the selector itself.</param>
    public IEnumerable<Tick> Select(string name, Func<bool> isSet, string? tapped = null)
    {
        for (int steps = 0; !isSet(); steps++)
        {
            if (steps == MostSteps)
                throw new InvalidOperationException($"\"{name}\" never offers what the pilot wants.");
            foreach (var tick in With(device is TouchDevice ? tapped ?? name : name, device.Step))
                yield return tick;
        }
    }

    public IEnumerable<Tick> PastTitle() =>
        Continue(() => MenuManager.Instance is { } menu && menu.Page != menu.TitleScreen);

    /// <summary>Answers a screen that waits for any key, until it has gone.</summary>
    public IEnumerable<Tick> Continue(Func<bool> isThrough)
    {
        for (double end = world.Clock.RealTime + Patience; !isThrough(); )
        {
            if (world.Clock.RealTime > end)
                throw new InvalidOperationException($"The pilot cannot get past {world.Ui.Menu}.");
            device.Continue();
            foreach (var tick in Tick.Until(world, isThrough, 0.5f))
                yield return tick;
        }
    }

    private IEnumerable<Tick> With(string name, Func<Control, IEnumerable<Tick>> work)
    {
        foreach (var tick in Tick.Until(world, () => world.Ui.Menu is { Entry: 1 } && Find(name) is not null, Patience))
            yield return tick;
        var control = Find(name) ?? throw new InvalidOperationException($"{world.Ui.Menu} shows no \"{name}\".");
        foreach (var tick in work(control).Concat(Tick.For(world, 0.1f)))
            yield return tick;
    }

    private Control? Find(string name) =>
        world.Ui.Menu is { } menu
            ? UiSystem.ShownOn(menu).OfType<Control>().FirstOrDefault(control => control.Object.Name == name)
            : null;
}
