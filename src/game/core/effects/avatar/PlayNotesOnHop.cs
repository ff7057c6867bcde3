namespace Vembleton.Game.Core.Effects.Avatar;

/// <summary>Plays the next note of a tune on each hop.</summary>
public sealed class PlayNotesOnHop : Component
{
    public SoundClip[] notes = [];
    [Required] public SoundSource notesPlayer = null!;
    public int noteIndex;

    public void DoHop()
    {
        if (notes.Length > 0)
        {
            notesPlayer.PlayOneShot(notes[noteIndex], 1);
            noteIndex = (noteIndex + 1) % notes.Length;
        }
    }
}
