using HermitRepublic.Core;

namespace HermitRepublic.Events;

/// <summary>A rare event with one answer: its text, the label of that answer, and what the answer does.</summary>
internal sealed record ChanceEvent(LocalizedText Text, LocalizedText Label, Action Effect);
