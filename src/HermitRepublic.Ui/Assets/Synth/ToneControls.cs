namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>
/// The mastering's tone controls for one tune, in dB: the bass below about 120 Hz, the presence
/// from about 1.8 to 5 kHz and the air above 5 kHz. A score that says nothing gets the house balance.
/// </summary>
internal readonly record struct ToneControls(float BassDb, float PresenceDb, float AirDb)
{
    /// <summary>How far a score may turn a control, either way.</summary>
    public const double Limit = 12;

    /// <summary>A little of the weight of the bass and the kick taken away, a little bite added.</summary>
    public static readonly ToneControls House = new(-3f, 3.5f, 1.5f);

    public static float Gain(float db) => MathF.Pow(10f, db / 20f);
}
