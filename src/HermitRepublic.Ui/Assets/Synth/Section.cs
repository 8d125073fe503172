using System.Collections.Immutable;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// A named stretch of music that the play list can repeat and transpose: its tempo, its length
/// and the notes of every voice (indexed like the score's voices), sorted by start.
/// </summary>
internal sealed record Section(
    string Name,
    double QuarterNotesPerMinute,
    int LengthTicks,
    ImmutableArray<ImmutableArray<NoteEvent>> NotesByVoice);
