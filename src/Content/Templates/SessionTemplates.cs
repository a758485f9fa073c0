/*
 * Holds the recipes for the two managers of a game. The game manager's recipe hands over the round
 * manager's as a template, without building it, so whoever holds the game manager can build a
 * round manager later.
 */
using PaleTide.Game.Session.Profile;

namespace PaleTide.Content.Templates;

/// <summary>The managers of a session.</summary>
public static class SessionTemplates
{
    /// <summary>
    /// Typed by the base class Behaviour, so a caller that needs RoundManager's own members must
    /// cast. NewSquad is called in the recipe, once for each build.
    /// </summary>
    public static Template<Behaviour> RoundManager { get; } =
        new(
            "RoundManager",
            root =>
                root.Add(
                    new RoundManager
                    {
                        AS = root.Add(new AudioSource { IsSpatial = false }),
                        Squad = CompanionTemplates.NewSquad(),
                        RoundStartSFX = Cues.RoundStart,
                        RoundEndSFX = Cues.RoundEnd,
                    }
                )
        );

    /// <summary>The menu scene brings this, and it outlives that scene.</summary>
    public static Template<GameManager> GameManager { get; } =
        new(
            "GameManager",
            root =>
            {
                // Added first, so the profiles are already on the object when the game manager
                // joins it.
                root.Add(new ProfilesManager());
                // The template yields this component, not the profiles manager beside it.
                return root.Add(
                    new GameManager
                    {
                        PlayerTemplate = PlayerTemplates.Solo,
                        RoundManagerTemplate = RoundManager,
                        PlayerColors =
                        [
                            Colour.Hex(0xe8e2d0),
                            Colour.Hex(0x5fb8e8),
                            Colour.Hex(0xe8c04a),
                            Colour.Hex(0x7fd67a),
                        ],
                        AS = root.Add(new AudioSource { IsSpatial = false }),
                        NextSFX = Cues.Next,
                        BackSFX = Cues.Back,
                        HitMarkerSFX = Cues.HitMarker,
                    }
                );
            }
        );
}
