namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>The game's own music synthesizer: a text score in, 16-bit stereo samples out.</summary>
public static class ScoreSynthesizer
{
    public const int SampleRate = 44100;

    /// <summary>Samples a frame: Render gives them interleaved, left first.</summary>
    public const int Channels = HeldTrack.Channels;

    /// <summary>Renders a score to 16-bit stereo PCM at SampleRate, the channels interleaved.</summary>
    /// <exception cref="ScoreFormatException">The score has a fault; the message names its line.</exception>
    public static short[] Render(string scoreText) => Render(scoreText, Mixer.DefaultWorkers);

    /// <summary>
    /// Renders on at most <paramref name="workers"/> threads; the samples are the same for any
    /// number. Without the <paramref name="room"/> the dry band is heard, so that a listener can
    /// measure what the room adds.
    /// </summary>
    /// <exception cref="ScoreFormatException">The score has a fault; the message names its line.</exception>
    internal static short[] Render(string scoreText, int workers, bool room = true)
    {
        ArgumentNullException.ThrowIfNull(scoreText);
        var score = ScoreParser.Parse(scoreText);
        var arrangement = Arrangement.Of(score, SampleRate);
        return Mastering.Finish(new Mixer(score, arrangement, SampleRate), score, SampleRate, workers, room);
    }

    /// <summary>How many samples Render gives for the score, worked out without rendering it.</summary>
    /// <exception cref="ScoreFormatException">The score has a fault; the message names its line.</exception>
    public static int Length(string scoreText)
    {
        ArgumentNullException.ThrowIfNull(scoreText);
        var score = ScoreParser.Parse(scoreText);
        return new Mixer(score, Arrangement.Of(score, SampleRate), SampleRate).Length * Channels;
    }
}
