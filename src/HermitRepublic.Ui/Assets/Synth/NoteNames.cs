/*
 * Translates the words of the score language into the numbers stored as note keys. NoteLineParser
 * asks IsRest first, then TryDrum or TryPitch depending on the voice. Unknown names are reported
 * through the return value, and the parser turns them into errors that know their line.
 */
namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>Pitch names ("C4", "F#3", "Bb2") and drum names ("kick", "s") of the score language.</summary>
internal static class NoteNames
{
    /// <summary>
    /// Lies below LowestKey, so it cannot be mistaken for a pitch.
    /// </summary>
    public const int Rest = -1;

    private static readonly Dictionary<string, DrumKind> _drumNames = new(StringComparer.OrdinalIgnoreCase)
    {
        ["kick"] = DrumKind.Kick,
        ["k"] = DrumKind.Kick,
        ["snare"] = DrumKind.Snare,
        ["s"] = DrumKind.Snare,
        ["hat"] = DrumKind.HiHat,
        ["h"] = DrumKind.HiHat,
        ["openhat"] = DrumKind.OpenHat,
        ["o"] = DrumKind.OpenHat,
        ["cymbal"] = DrumKind.Cymbal,
        ["crash"] = DrumKind.Cymbal,
        ["c"] = DrumKind.Cymbal,
        ["tom"] = DrumKind.LowTom,
        ["lowtom"] = DrumKind.LowTom,
        ["t"] = DrumKind.LowTom,
        ["hitom"] = DrumKind.HighTom,
        ["hightom"] = DrumKind.HighTom,
    };

    /// <summary>Lowest and highest playable MIDI notes: C0 and B8.</summary>
    public const int LowestKey = 12;

    public const int HighestKey = 119;

    public static bool IsRest(string name) => name is "R" or "r";

    /// <summary>
    /// On an unknown name the drum is just the enum's default, so check the result before using it.
    /// </summary>
    public static bool TryDrum(string name, out DrumKind drum) => _drumNames.TryGetValue(name, out drum);

    /// <summary>The MIDI number of a pitch name (C4 = 60), or null when the name is no pitch.</summary>
    public static int? TryPitch(string name)
    {
        if (name.Length < 2)
        {
            return null;
        }

        int? semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => null,
        };
        if (semitone is null)
        {
            return null;
        }

        var index = 1;
        var accidental = 0;
        // Only a lowercase 'b' after the letter is a flat; the letter itself may have either case.
        if (name[index] == '#')
        {
            accidental = 1;
            index++;
        }
        else if (name[index] == 'b' && name.Length > 2)
        {
            accidental = -1;
            index++;
        }

        // Exactly one octave digit must remain. The length test comes first, so "C#" is refused
        // without reading past its end.
        if (index != name.Length - 1 || name[index] is < '0' or > '8')
        {
            return null;
        }

        // Bb2 gives 12 * 3 + 11 - 1 = 46. An accidental can cross an octave, so Cb4 is 59, the
        // same as B3; the range check then refuses Cb0 (11) and B#8 (120).
        var key = (12 * (name[index] - '0' + 1)) + semitone.Value + accidental;
        return key is >= LowestKey and <= HighestKey ? key : null;
    }
}
