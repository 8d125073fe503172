namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// A named part of a score and how it sounds. Times are in seconds; <see cref="Gate"/> is the
/// share of a note's written length that sounds before its release starts; <see cref="Pan"/> places
/// the voice from the left (-1) through the middle (0) to the right (1).
/// </summary>
internal sealed record VoiceDefinition(
    string Name,
    InstrumentKind Instrument,
    float Volume,
    float Attack,
    float Decay,
    float Sustain,
    float Release,
    float Gate,
    float Duty,
    float Tone,
    float VibratoCents,
    float DetuneCents,
    float Pan = 0f)
{
    /// <summary>The sound of a voice before its parameters are applied.</summary>
    public static VoiceDefinition Default(string name, InstrumentKind instrument) => instrument switch
    {
        InstrumentKind.Pulse => new(name, instrument, 0.7f, 0.005f, 0.12f, 0.7f, 0.06f, 0.88f, 0.25f, 4500f, 0f, 0f),
        InstrumentKind.Triangle => new(name, instrument, 0.8f, 0.004f, 0.15f, 0.8f, 0.05f, 0.85f, 0.5f, 0f, 0f, 0f),
        InstrumentKind.Saw => new(name, instrument, 0.6f, 0.006f, 0.15f, 0.7f, 0.08f, 0.9f, 0.5f, 3500f, 0f, 0f),
        InstrumentKind.Sine => new(name, instrument, 0.8f, 0.01f, 0.2f, 0.85f, 0.08f, 0.9f, 0.5f, 0f, 0f, 0f),
        InstrumentKind.Brass => new(name, instrument, 0.6f, 0.03f, 0.25f, 0.75f, 0.09f, 0.9f, 0.5f, 2400f, 0f, 9f),
        InstrumentKind.Organ => new(name, instrument, 0.5f, 0.012f, 0.1f, 0.9f, 0.07f, 0.95f, 0.5f, 0f, 0f, 0f),
        InstrumentKind.Bell => new(name, instrument, 0.5f, 0.002f, 0.9f, 0f, 0.3f, 1f, 0.5f, 0f, 0f, 0f),
        _ => new(name, instrument, 0.8f, 0f, 0f, 0f, 0f, 1f, 0.5f, 0f, 0f, 0f),
    };
}
