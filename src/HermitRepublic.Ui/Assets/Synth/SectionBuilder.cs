using System.Collections.Immutable;

namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// A section while its lines are read; <see cref="Build"/> checks and freezes it, and gives every
/// note the lean of the meter and the section's dynamics at the place where it starts.
/// </summary>
internal sealed class SectionBuilder(string name, int headerLine, SectionShape shape, int? bars, IReadOnlyList<VoiceDefinition> voices)
{
    private readonly VoicePart[] _parts = [.. voices.Select(v => new VoicePart(v))];
    private readonly List<DrumGrid> _grids = [];

    public string Name { get; } = name;

    public int HeaderLine { get; } = headerLine;

    public Meter Meter { get; } = shape.Meter;

    public VoicePart Part(int voiceIndex) => _parts[voiceIndex];

    public void AddGrid(DrumGrid grid) => _grids.Add(grid);

    public Section Build(int endLine)
    {
        int length;
        if (bars is int barCount)
        {
            length = barCount * Meter.BarTicks;
            foreach (var part in _parts.Where(p => p.PositionTicks > length))
            {
                throw new ScoreFormatException(
                    part.LastLine,
                    $"the notes of voice '{part.Voice.Name}' run {Durations.Describe(part.PositionTicks - length)} past the {barCount} bars of section '{Name}'");
            }
        }
        else
        {
            length = _parts.Max(p => p.PositionTicks);
            if (length == 0 && _grids.Count > 0)
            {
                length = _grids.Max(g => g.LengthTicks);
            }
        }

        if (length == 0)
        {
            throw new ScoreFormatException(endLine, $"section '{Name}' has no notes and no bars= length");
        }

        var notes = _parts.Select(p => new List<NoteEvent>(p.Notes)).ToArray();
        foreach (var grid in _grids)
        {
            for (var offset = 0; offset < length; offset += grid.LengthTicks)
            {
                foreach (var hit in grid.Hits.Where(h => offset + h.StartTick < length))
                {
                    notes[grid.VoiceIndex].Add(hit with { StartTick = offset + hit.StartTick });
                }
            }
        }

        var byVoice = notes
            .Select(list => list.OrderBy(n => n.StartTick).ThenBy(n => n.Key).Select(n => n with { Velocity = n.Velocity * Lean(n.StartTick, length) }).ToImmutableArray())
            .ToImmutableArray();
        return new Section(Name, shape.Tempo, shape.EndTempo, length, byVoice);
    }

    /// <summary>The meter's accent times the dynamics, which move evenly in decibels from the start of the section to its end.</summary>
    private float Lean(int tick, int length)
    {
        var dynamics = shape.Dynamics * MathF.Pow(shape.EndDynamics / shape.Dynamics, tick / (float)length);
        return MetricAccent.At(tick % Meter.BarTicks, Meter) * dynamics;
    }
}
