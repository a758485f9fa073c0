using PaleTide.Game.Player.Stations;

namespace PaleTide.Game.Maps.Pieces;

/// <summary>A recording, which one use starts and the next stops.</summary>
public sealed class Listenable : HandledPiece
{
    public required Sound PlayedAudio { get; init; }

    /// <summary>A plain sound item: it offers to play, and every use starts it afresh.</summary>
    public bool Restarts { get; init; }

    protected override PromptLine Line => Restarts ? PromptLine.PlayAudio : PromptLine.Use;

    protected override void OnWake() => AS.Clip = PlayedAudio;

    protected override void Apply()
    {
        if (AS.IsPlaying && !Restarts)
            AS.Stop();
        else
            AS.Play();
    }
}
