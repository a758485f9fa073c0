namespace PaleTide.Playtest.Tours;

/// <summary>Clicks through screens, photographs them, and notes what cannot be read.</summary>
/// <param name="elsewhere">Steps whatever the world is connected to.</param>
internal sealed class Sightseer(World world, Album album, Action<float> elsewhere)
{
    public List<string> Problems { get; } = [];

    private bool IsMobile => world.Application.IsMobile;

    // Each row and badge has an explanation of its own, which shows only while it has the focus.
    public void LintEachFocus()
    {
        foreach (var control in UiSystem.ShownOn(world.Ui.Menu!).OfType<Control>().Reverse().ToList())
        {
            control.Focused?.Invoke();
            Lint();
        }
    }

    public void Click(string name)
    {
        var place = (
            world.Ui.Find(name) ?? throw new InvalidOperationException($"There is no {name} to click.")
        ).ScreenPosition;
        if (IsMobile)
        {
            world.Input.Feed.Touch(0, place);
            world.Input.Feed.Lift(0);
        }
        else
        {
            world.Input.Feed.MousePosition = place;
            world.Input.Feed.Tap(Key.Mouse0);
        }
        Play(0.3f);
    }

    public void Take(string name)
    {
        // Focus highlights ease as they are drawn.
        Play(0.5f);
        world.Ui.Draw();
        foreach (var picture in world.All<Image>().ToList().Select(image => image.Picture).OfType<Asset<Bitmap>>())
            world.Application.Assets!.Get(picture);
        Lint();
        album.Take(world, $"{(IsMobile ? "phone" : "desktop")} {name.ToLowerInvariant()}".Replace(' ', '-'));
    }

    public void Lint()
    {
        Play(0.05f);
        Problems.AddRange(ScreenLint.Problems(world).Except(Problems).ToList());
    }

    public void Play(float seconds)
    {
        for (; seconds > 0; seconds -= 1f / 60)
        {
            elsewhere(1f / 60);
            world.Step(1f / 60);
        }
    }
}
