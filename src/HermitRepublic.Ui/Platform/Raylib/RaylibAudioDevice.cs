using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace HermitRepublic.Ui.Platform.Raylib;

/// <summary>Sound output through raylib's audio device; silent, and harmless, when the machine has none.</summary>
internal sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private Sound? _sound;
    private float _volume = 1;

    public RaylibAudioDevice()
    {
        Rl.InitAudioDevice();
        IsAvailable = Rl.IsAudioDeviceReady();
    }

    public bool IsAvailable { get; private set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0, 1);
            if (IsAvailable)
            {
                Rl.SetMasterVolume(_volume);
            }
        }
    }

    public unsafe void Play(short[] samples, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (!IsAvailable)
        {
            return;
        }

        UnloadSound();
        if (samples.Length == 0)
        {
            return;
        }

        // LoadSoundFromWave converts the samples into a buffer of its own, so the copy lives only this long.
        var data = NativeMemory.Alloc((nuint)samples.Length, sizeof(short));
        try
        {
            samples.CopyTo(new Span<short>(data, samples.Length));
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = (uint)sampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            _sound = Rl.LoadSoundFromWave(wave);
        }
        finally
        {
            NativeMemory.Free(data);
        }

        Rl.PlaySound(_sound.Value);
    }

    public void Stop()
    {
        if (_sound is { } sound)
        {
            Rl.StopSound(sound);
        }
    }

    /// <summary>Nothing to feed: a clip is handed to raylib whole.</summary>
    public void Pump()
    {
    }

    public void Dispose()
    {
        if (!IsAvailable)
        {
            return;
        }

        UnloadSound();
        Rl.CloseAudioDevice();
        IsAvailable = false;
    }

    private void UnloadSound()
    {
        if (_sound is { } sound)
        {
            Rl.UnloadSound(sound);
            _sound = null;
        }
    }
}
