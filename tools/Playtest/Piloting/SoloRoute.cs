/*
 * Lays out the menu pages from the title to a running solo game as one sequence of ticks. Each
 * page is worked to its end before the next begins, so their order must match the order in which
 * the menus appear.
 */
using PaleTide.Content.Texts;

namespace PaleTide.Playtest.Piloting;

/// <summary>The way from the title to a solo game with the given options.</summary>
/// <param name="MaxZombies">Null leaves the game's own choice, as does a null <paramref name="GameSpeed"/>.</param>
internal sealed record SoloRoute(
    int Map,
    int Difficulty = 1,
    int Companions = 0,
    int? MaxZombies = null,
    float? GameSpeed = null
)
{
    private static GameManager Game => GameManager.Current;

    public IEnumerable<Tick> Steps(World world, MenuWalker menus)
    {
        // Building the array presses nothing, as the walker's methods run only when enumerated.
        // The map counts from 1 but the selected level from 0: map 3 is level 2 and scene 3. A
        // null option is compared with the game's own value, so its selector is never stepped.
        IEnumerable<Tick>[] pages =
        [
            menus.PastTitle(),
            menus.Choose("Play"),
            menus.Choose("Solo"),
            menus.Select("Carousel", () => Game.SelectedLevel == Map - 1, tapped: "Next map"),
            menus.Choose("Continue"),
            menus.Select(
                "Difficulties",
                () => Game.Difficulty == Difficulty,
                tapped: OptionTexts.Difficulties[Difficulty].Name.English
            ),
            menus.Choose("Continue"),
            menus.Select("Max zombies", () => Game.MaxZombies == (MaxZombies ?? Game.MaxZombies)),
            menus.Select("Game speed", () => Game.GameSpeed == (GameSpeed ?? Game.GameSpeed)),
            menus.Select("Companions", () => Game.AICompanion == Companions > 0),
            menus.Select("Companion amount", () => Companions == 0 || Game.AICompanionAmount == Companions),
            menus.Choose("Start"),
            menus.Continue(() => world.Scenes.ActiveIndex == Map),
        ];
        return pages.SelectMany(page => page);
    }
}
