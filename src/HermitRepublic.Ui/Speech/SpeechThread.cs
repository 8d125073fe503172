namespace HermitRepublic.Ui.Speech;

/// <summary>
/// A system voice on a thread of its own, opened there and spoken to only from there, so a frame
/// never waits for the speech service: a service that is slow to start, or stops answering (a
/// speech server whose sound device failed), costs the player the voice, never the game. A cut
/// drops what waits to be said before it reaches the voice.
/// </summary>
internal sealed class SpeechThread : ISpeech
{
    /// <summary>A voice that has not answered for this long has stopped answering.</summary>
    public const double AnswerSeconds = 5;

    private readonly Queue<(string Text, string Language)> _waiting = [];
    private readonly Func<(ISpeech? Voice, string? Trouble)> _open;
    private readonly string _silent;
    private bool _stop;
    private bool _done;
    private string? _failure;
    private long _callSince;

    /// <param name="open">Opens the voice (on the voice's thread); the reason in the system's words when it cannot.</param>
    /// <param name="silent">What is said when the voice stops answering.</param>
    public SpeechThread(Func<(ISpeech? Voice, string? Trouble)> open, string silent)
    {
        _open = open;
        _silent = silent;
        _callSince = System.Diagnostics.Stopwatch.GetTimestamp();
        new Thread(Run) { IsBackground = true, Name = "Speech" }.Start();
    }

    public string? Failure
    {
        get
        {
            lock (_waiting)
            {
                var stuck = _callSince != 0 && System.Diagnostics.Stopwatch.GetElapsedTime(_callSince).TotalSeconds > AnswerSeconds;
                return _failure ?? (stuck ? _silent : null);
            }
        }
    }

    public void Speak(string text, string language)
    {
        lock (_waiting)
        {
            _waiting.Enqueue((text, language));
            Monitor.Pulse(_waiting);
        }
    }

    public void Stop()
    {
        lock (_waiting)
        {
            _waiting.Clear();
            _stop = true;
            Monitor.Pulse(_waiting);
        }
    }

    public void Dispose()
    {
        lock (_waiting)
        {
            _done = true;
            Monitor.Pulse(_waiting);
        }
    }

    private void Run()
    {
        var (voice, trouble) = _open();
        lock (_waiting)
        {
            _callSince = 0;
            _failure = voice is null ? trouble ?? _silent : null;
            if (voice is null)
            {
                return;
            }
        }

        using (voice)
        {
            while (Next() is { } command)
            {
                if (command.Text is null)
                {
                    voice.Stop();
                }
                else
                {
                    voice.Speak(command.Text, command.Language);
                }

                lock (_waiting)
                {
                    _callSince = 0;
                }
            }
        }
    }

    /// <summary>The next thing to do: a cut (no text) before anything said after it; null once disposed.</summary>
    private (string? Text, string Language)? Next()
    {
        lock (_waiting)
        {
            while (!_done && !_stop && _waiting.Count == 0)
            {
                Monitor.Wait(_waiting);
            }

            if (_done)
            {
                return null;
            }

            _callSince = System.Diagnostics.Stopwatch.GetTimestamp();
            if (_stop)
            {
                _stop = false;
                return (null, "");
            }

            var (text, language) = _waiting.Dequeue();
            return (text, language);
        }
    }
}
