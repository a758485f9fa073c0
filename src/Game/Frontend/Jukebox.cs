namespace PaleTide.Game.Frontend;

/// <summary>A piece of the soundtrack.</summary>
/// <param name="Credit">Who made it, in a line of its own language.</param>
/// <param name="Duration">The real seconds after which the music player moves on.</param>
public sealed record Track(string Title, Phrase Credit, Sound Sound, float Duration)
{
    public Asset<Bitmap>? Cover { get; init; }
}

/// <summary>The music player, which is also the menu's music. It keeps real time, so it plays on through a pause.</summary>
public sealed class Jukebox : Manager<Jukebox>
{
    private double startedAt;

    public required IReadOnlyList<Track> Tracks { get; init; }
    public required AudioSource AS { get; init; }

    public int CurrentSongID { get; private set; }
    public bool Shuffle { get; private set; }
    public bool Loops => AS.Loop;
    public bool IsPlaying { get; private set; }

    /// <summary>True after <see cref="Stop"/>, until a track is chosen.</summary>
    public bool IsStopped { get; private set; } = true;

    public Track CurrentTrack => Tracks[CurrentSongID];

    /// <summary>How much of the track's time has passed, from 0 to 1.</summary>
    public float Progress => IsStopped ? 0 : (float)(Clock.RealTime - startedAt) / CurrentTrack.Duration % 1;

    protected override bool SurvivesLoads => true;

    public void ChooseTrack(int id)
    {
        (CurrentSongID, IsPlaying, IsStopped, startedAt) = (id, true, false, Clock.RealTime);
        AS.Clip = CurrentTrack.Sound;
        AS.Play();
        StopAllRoutines();
        Run(PlayTrack());
    }

    public void PlayButton()
    {
        if (IsStopped)
            ChooseTrack(CurrentSongID);
        else if (IsPlaying = !IsPlaying)
            AS.Resume();
        else
            AS.Pause();
    }

    public void NextButton() => ChooseTrack(Scalar.Repeat(CurrentSongID + 1, Tracks.Count));

    public void PreviousButton() => ChooseTrack(Scalar.Repeat(CurrentSongID - 1, Tracks.Count));

    public void ShuffleButton()
    {
        ChooseAtRandom();
        Shuffle = !Shuffle;
    }

    public void LoopButton() => AS.Loop = !AS.Loop;

    /// <summary>Leaves the air to a map's own sounds.</summary>
    public void Stop()
    {
        (IsPlaying, IsStopped) = (false, true);
        StopAllRoutines();
        AS.Stop();
    }

    protected override void OnFirstFrame()
    {
        if (Tracks.Count > 0)
            ChooseTrack(0);
    }

    // The mixer's dice, because what the player listens to must not change the course of a game.
    private void ChooseAtRandom() => ChooseTrack(World.Mixer.Dice.Range(0, Tracks.Count));

    private IEnumerable<Wait> PlayTrack()
    {
        yield return Wait.RealSeconds(CurrentTrack.Duration);

        if (Shuffle)
            ChooseAtRandom();
        else if (!Loops)
            NextButton();
    }
}
