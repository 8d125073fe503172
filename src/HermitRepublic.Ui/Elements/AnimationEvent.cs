namespace HermitRepublic.Ui.Elements;

/// <summary>A call into game code at a moment of a clip; it fires once per play.</summary>
public sealed record AnimationEvent(float Time, Action Action);
