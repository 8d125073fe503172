using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>
/// Sound output through raylib's audio device; silent, and harmless, when the machine has none.
/// The clip is streamed: raylib holds two small buffers of it, and every frame the ones it has
/// played are refilled from the clip's own samples, so no converted copy of a whole tune exists.
/// The device is opened when the first clip plays, or when asked: the first tune is played after
/// the first frame is drawn, so that frame does not wait for the sound server (some 15 ms). Until
/// then it counts as available.
/// </summary>
internal sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>
    /// Frames in each of the stream's two buffers: 743 ms at 44.1 kHz. A buffer is refilled only
    /// once played, so the other one has to last until the next pump: an idle screen pumps twice
    /// a second, which leaves room for a frame of some 240 ms (a scene being built), for 128 KB of
    /// buffers a channel.
    /// </summary>
    private const int BufferFrames = 32768;

    private AudioStream? _stream;
    private int _streamRate;
    private int _streamChannels;
    private short[]? _samples;
    private int _position;
    private float _volume = 1;
    private bool _opened;

    /// <summary>Each interface sound handed to raylib once, by its samples.</summary>
    private readonly Dictionary<short[], Sound> _cues = new(ReferenceEqualityComparer.Instance);

    public bool IsAvailable { get; private set; } = true;

    /// <summary>What the native sound libraries said while the device opened, as one line (empty when nothing).</summary>
    public string StartupMessages { get; private set; } = "";

    /// <summary>Opens the device, once; after it, <see cref="IsAvailable"/> says whether there is one.</summary>
    public void Open()
    {
        if (_opened)
        {
            return;
        }

        _opened = true;
        StartupMessages = NativeMessages.Capture(Rl.InitAudioDevice);
        IsAvailable = Rl.IsAudioDeviceReady();
        if (IsAvailable)
        {
            Rl.SetAudioStreamBufferSizeDefault(BufferFrames);
            Rl.SetMasterVolume(_volume);
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0, 1);
            if (_opened && IsAvailable)
            {
                Rl.SetMasterVolume(_volume);
            }
        }
    }

    public void Play(short[] samples, int sampleRate, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        Open();
        if (!IsAvailable)
        {
            return;
        }

        Stop();
        if (samples.Length == 0)
        {
            return;
        }

        var stream = StreamAt(sampleRate, channels);
        _samples = samples;
        _position = 0;

        // Both buffers are filled before the stream starts, so it begins with a full reserve.
        Pump();
        Rl.PlayAudioStream(stream);
    }

    public void Stop()
    {
        if (_stream is { } stream)
        {
            // Stopping also marks both buffers as played: the next clip starts from empty buffers.
            Rl.StopAudioStream(stream);
        }

        _samples = null;
    }

    public unsafe void PlayCue(short[] samples, int sampleRate, int channels, float volume)
    {
        Open();
        if (!IsAvailable || samples.Length == 0)
        {
            return;
        }

        if (!_cues.TryGetValue(samples, out var sound))
        {
            fixed (short* data = samples)
            {
                var wave = new Wave
                {
                    SampleCount = (uint)(samples.Length / channels), // raylib's frameCount: frames, all channels together
                    SampleRate = (uint)sampleRate,
                    SampleSize = 16,
                    Channels = (uint)channels,
                    Data = data,
                };

                // raylib copies the samples into a sound of its own.
                sound = Rl.LoadSoundFromWave(wave);
            }

            _cues[samples] = sound;
        }

        Rl.StopSound(sound);
        Rl.SetSoundVolume(sound, Math.Clamp(volume, 0, 1));
        Rl.PlaySound(sound);
    }

    /// <summary>Refills the buffers raylib has played; once the clip runs out it plays on in silence.</summary>
    public unsafe void Pump()
    {
        if (_stream is not { } stream || _samples is not { } samples)
        {
            return;
        }

        while (_position < samples.Length && Rl.IsAudioStreamProcessed(stream))
        {
            // The last piece may be short: raylib fills the rest of its buffer with silence.
            var count = Math.Min(BufferFrames * _streamChannels, samples.Length - _position);
            fixed (short* data = &samples[_position])
            {
                Rl.UpdateAudioStream(stream, data, count / _streamChannels);
            }

            _position += count;
        }
    }

    public void Dispose()
    {
        if (!_opened || !IsAvailable)
        {
            return;
        }

        Stop();
        foreach (var sound in _cues.Values)
        {
            Rl.UnloadSound(sound);
        }

        _cues.Clear();
        if (_stream is { } stream)
        {
            Rl.UnloadAudioStream(stream);
            _stream = null;
        }

        Rl.CloseAudioDevice();
        IsAvailable = false;
    }

    /// <summary>The stream for 16-bit samples at a rate; made once, and again only if the rate or the channels change.</summary>
    private AudioStream StreamAt(int sampleRate, int channels)
    {
        if (_stream is { } stream && _streamRate == sampleRate && _streamChannels == channels)
        {
            return stream;
        }

        if (_stream is { } old)
        {
            Rl.UnloadAudioStream(old);
        }

        _stream = Rl.LoadAudioStream((uint)sampleRate, 16, (uint)channels);
        _streamRate = sampleRate;
        _streamChannels = channels;
        return _stream.Value;
    }
}
