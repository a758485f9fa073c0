/*
 * Draws one badge for each rank when the class is set up, on a grid of 48 by 48. Draw splits the
 * rank into a tier, which picks the frame, and a count of waves laid over it. A rank is its own
 * index in All, so the order must not change.
 */
using PaleTide.Game.Session.Profile;

namespace PaleTide.Content.Screens.Style;

/// <summary>The nine badges: up to three waves on a ring, then a shield, then a crest with a star.</summary>
public static class RankBadges
{
    private const string Shield = "M24 3 L41 8 41 24 Q41 38 24 45.5 Q7 38 7 24 L7 8 Z";
    private const string Crest = "M24 7 L37 11 37 25 Q37 37 24 44 Q11 37 11 25 L11 11 Z";

    public static IReadOnlyList<Icon> All { get; } =
    [.. Enumerable.Range(0, ProfilesManager.HighestRank + 1).Select(Draw)];

    private static Icon Draw(int rank)
    {
        // Three ranks to a tier: rank 5 is tier 1 with 3 waves, and rank 6 starts tier 2 with 1.
        var (tier, waves) = (rank / 3, rank % 3 + 1);
        var badge = new Icon(48, 48);
        if (tier == 0)
            badge.Ring(24, 24, 19, 2.4f).Ring(24, 24, 15.5f, 0.7f);
        else if (tier == 1)
            badge.Stroke(Shield, 2.4f).Fill("M7 8 L24 3 41 8 41 13 24 8.5 7 13 Z");
        else
            DrawCrest(badge, feathers: waves + 1);

        for (int wave = 0; wave < waves; wave++)
        {
            // Spreads the waves evenly about a middle line: two in tier 1 fall at 21.3 and 27.7.
            // The crest's sit lower and closer, to clear its star.
            float y = (tier == 2 ? 28.5f : 24.5f) + (wave - (waves - 1) / 2f) * (tier == 2 ? 4.8f : 6.4f);
            badge.Stroke($"M16 {y} Q20 {y - 4.5f} 24 {y} Q28 {y + 4.5f} 32 {y}", tier == 2 ? 2 : 2.6f);
        }
        return badge;
    }

    /// <summary>
    /// Leaves the badge cutting, so the waves that Draw adds next are carved out of the crest,
    /// while on the lower tiers they are inked.
    /// </summary>
    private static void DrawCrest(Icon badge, int feathers)
    {
        for (int feather = 0; feather < feathers; feather++)
        {
            foreach (int side in Sides)
                badge.Stroke(
                    $"M{24 + side * 16} {15 + feather * 6} L{24 + side * (22.5f - feather * 1.2f)} {9.5f + feather * 6.5f}",
                    2.4f
                );
        }
        badge
            .Fill(Crest, 0.6f)
            .Cut()
            .Fill("M24 10.5 L25.3 13.9 28.9 14.1 26.1 16.4 27 19.9 24 17.9 21 19.9 21.9 16.4 19.1 14.1 22.7 13.9 Z");
    }
}
