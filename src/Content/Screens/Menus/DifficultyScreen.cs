/*
 * Builds the page on which a difficulty is picked before the next canvas opens. The choice lives
 * in GameManager.Current.Difficulty: Step and the cards write it, and the cards' callbacks read it
 * back to lift and mark the chosen one. Picking a card does not leave the page; Confirm does, from
 * the row or from the Continue button.
 */
namespace PaleTide.Content.Screens.Menus;

/// <summary>The five difficulties, side by side.</summary>
internal static class DifficultyScreen
{
    /// <summary>
    /// Difficulties count from 0, so five of them have 4 as the hardest.
    /// </summary>
    private const int Count = GameManager.HardestDifficulty + 1;

    public static Canvas Build(SceneObject root, Canvas next)
    {
        var page = new Page(root, "Difficulty", MenuTexts.Solo.Name, MenuTexts.Difficulty);
        // Bound, because the map can be chosen again after this page is built.
        page.Section.Bind(label => label.Phrase = MapTexts.All[MapScreen.Chosen].Title);
        page.Canvas.Turn = Step;
        // The whole row is one button that holds the focus for its cards, which take none:
        // directions step the choice and a click confirms it.
        var row = page.Body.Add(
            "Difficulties",
            new Button
            {
                Layout = Layout.Inset(0, 24, 0, 24),
                Flow = Flow.Across,
                Gap = 14,
                Stepped = Step,
                Clicked = Confirm,
            }
        );
        for (int difficulty = 0; difficulty < Count; difficulty++)
            AddCard(row, difficulty);
        page.AddAction("Continue", MenuTexts.Continue, Confirm);
        return page.Canvas;

        void Confirm() => MenuManager.Current.Open(next);
    }

    /// <summary>
    /// Wraps at both ends: a step up from 4 gives 0, and a step down from 0 gives 4.
    /// </summary>
    private static void Step(int direction) =>
        GameManager.Current.Difficulty = Scalar.Repeat(GameManager.Current.Difficulty + direction, Count);

    private static void AddCard(Widget row, int difficulty)
    {
        // Danger runs from 0 to 1, and the 1f keeps the division from dropping the fraction. The
        // water is 44 + danger * 150 high, so 44, 81.5 and so on up to 194, which is above the
        // centred skull's top at 175.
        var (caption, danger) = (OptionTexts.Difficulties[difficulty], difficulty / (Count - 1f));
        var colour = difficulty < GameManager.HardestDifficulty ? Theme.Bone : Theme.Blood;
        var card = row.AddCard(
            caption.Name.English,
            Layout.Column(216),
            () => GameManager.Current.Difficulty = difficulty,
            takesFocus: false
        );
        card.Bind(each =>
            each.Offset = Vector2.Lerp(
                each.Offset,
                new(0, IsChosen() ? -12 : 0),
                Scalar.Ease(18, each.Clock.RealDeltaTime)
            )
        );

        // The water stands higher on each card, until it closes over the skull.
        var scene = card.Add("Scene", new Widget { Layout = Layout.Row(230, 1, 1), Clips = true });
        scene.Add("Skull", Theme.Symbol(Layout.Centred(120, 120), difficulty < 3 ? Icons.Skull : Icons.Horned, colour));
        var water = (difficulty < 3 ? Theme.Sea : Theme.Blood).Faded(0.42f);
        var level = scene.Add("Water", Theme.Block(Layout.Footer(44 + danger * 150), water, Anchor.Bottom));
        level.Add("Line", Theme.Block(Layout.Row(2), water.Faded(1)));
        // Adding the difficulty shifts the phase, so neighbouring cards do not bob in step.
        level.Bind(each => each.Offset = new(0, 3 * (float)Math.Sin(each.Clock.RealTime * 1.4 + difficulty)));

        card.Add("Name", Theme.Heading(Layout.Row(34, 244, 14), caption.Name, 24, Anchor.Centre));
        card.Add("Detail", Theme.Prose(Layout.Inset(18, 290, 18, 12), caption.Detail, 17, Anchor.Top));
        card.MarkChosen(IsChosen);

        bool IsChosen() => GameManager.Current.Difficulty == difficulty;
    }
}
