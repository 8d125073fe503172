namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// Notes read from a stretch of a note line, in ticks from the stretch's start, with the places
/// where bar lines were written; a repeat group copies it.
/// </summary>
internal sealed class NoteFragment
{
    public List<NoteEvent> Notes { get; } = [];

    public List<int> BarLines { get; } = [];

    public int LengthTicks { get; set; }

    public void Append(NoteFragment other, int times)
    {
        for (var copy = 0; copy < times; copy++)
        {
            foreach (var note in other.Notes)
            {
                Notes.Add(note with { StartTick = note.StartTick + LengthTicks });
            }

            foreach (var bar in other.BarLines)
            {
                BarLines.Add(bar + LengthTicks);
            }

            LengthTicks += other.LengthTicks;
        }
    }
}
