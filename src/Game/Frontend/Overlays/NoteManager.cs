namespace PaleTide.Game.Frontend.Overlays;

/// <summary>The note that the player is reading, and the turning of its pages.</summary>
public sealed class NoteManager : Component
{
    public required Canvas Screen { get; init; }
    public Sound? PageTakeSFX { get; init; }

    public Note? Note { get; private set; }

    /// <summary>From 1.</summary>
    public int PageNumber { get; private set; }

    public void ChangePage(int direction)
    {
        int next = PageNumber + direction;
        if (Note is null || next < 1 || next > Note.Pages.Count)
            return;
        PageNumber = next;
        MenuSounds.Play(PageTakeSFX);
    }

    internal void SetUp(Note note)
    {
        (Note, PageNumber) = (note, 0);
        ChangePage(1);
    }
}
