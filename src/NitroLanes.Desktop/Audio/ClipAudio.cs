using System.Runtime.InteropServices;

namespace NitroLanes.Desktop.Audio;

/// <summary>
/// The device-side copies of one clip: a sound (for one-shots and plain voices, shared by a pool of aliases that
/// let copies overlap) and, made when the clip first loops, an in-memory WAV that loop streams decode from.
/// The one owner of all of them: aliases are unloaded before their sound, streams before their WAV memory.
/// </summary>
internal sealed unsafe class ClipAudio : IDisposable
{
    // Copies of one clip sounding at once; beyond that the oldest is cut off (a rapid-fire sound stays bounded).
    private const int MaxAliases = 12;

    private readonly Raylib_cs.Sound _sound;
    private readonly List<Raylib_cs.Sound> _aliases = new(2);
    private readonly List<int> _aliasUser = new(2);
    private readonly List<long> _aliasStarted = new(2);
    private readonly Stack<Raylib_cs.Music> _freeStreams = new();
    private readonly List<Raylib_cs.Music> _allStreams = new();
    private byte* _wav;
    private int _wavLength;
    private bool _disposed;

    public AudioClip Clip { get; }

    public ClipAudio(AudioClip clip)
    {
        Clip = clip;
        var pcm = new short[clip.Samples.Length];
        PcmConverter.Convert(clip.Samples, pcm);
        fixed (short* data = pcm)
        {
            // The library copies (and converts) the samples; the managed buffer is never handed over as a wave.
            var wave = new Raylib_cs.Wave
            {
                SampleCount = (uint)clip.SampleFrames,
                SampleRate = (uint)clip.Frequency,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            _sound = Rl.LoadSoundFromWave(wave);
        }
    }

    public bool IsValid => Rl.IsSoundValid(_sound);

    /// <summary>A free copy of the sound for a new voice; the oldest busy one when all are taken.</summary>
    public int RentAlias(int serial, long now)
    {
        for (var i = 0; i < _aliases.Count; i++)
        {
            if (_aliasUser[i] != 0) continue;
            _aliasUser[i] = serial;
            _aliasStarted[i] = now;
            return i;
        }
        if (_aliases.Count < MaxAliases)
        {
            _aliases.Add(Rl.LoadSoundAlias(_sound));
            _aliasUser.Add(serial);
            _aliasStarted.Add(now);
            return _aliases.Count - 1;
        }
        var oldest = 0;
        for (var i = 1; i < _aliases.Count; i++) if (_aliasStarted[i] < _aliasStarted[oldest]) oldest = i;
        Rl.StopSound(_aliases[oldest]);
        _aliasUser[oldest] = serial;
        _aliasStarted[oldest] = now;
        return oldest;
    }

    public Raylib_cs.Sound Alias(int index) => _aliases[index];

    /// <summary>Whether alias <paramref name="index"/> still belongs to the voice with this serial.</summary>
    public bool Owns(int index, int serial) => (uint)index < (uint)_aliasUser.Count && _aliasUser[index] == serial;

    public void ReturnAlias(int index, int serial)
    {
        if (!Owns(index, serial)) return;
        Rl.StopSound(_aliases[index]);
        _aliasUser[index] = 0;
    }

    /// <summary>A looping stream of the clip (seamless, unlike restarting a sound), from a pool.</summary>
    public Raylib_cs.Music RentStream()
    {
        if (_freeStreams.Count > 0) return _freeStreams.Pop();
        EnsureWav();
        Raylib_cs.Music music;
        fixed (byte* type = ".wav\0"u8) music = Rl.LoadMusicStreamFromMemory((sbyte*)type, _wav, _wavLength);
        _allStreams.Add(music);
        return music;
    }

    public void ReturnStream(Raylib_cs.Music music)
    {
        Rl.StopMusicStream(music);
        _freeStreams.Push(music);
    }

    private void EnsureWav()
    {
        if (_wav is not null) return;
        var bytes = PcmConverter.ToWav(Clip.Samples, Clip.Channels, Clip.Frequency);
        // The stream decoder reads from this memory for as long as a stream lives, so it is native and pinned.
        _wav = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.AsSpan().CopyTo(new Span<byte>(_wav, bytes.Length));
        _wavLength = bytes.Length;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var alias in _aliases) Rl.UnloadSoundAlias(alias);
        _aliases.Clear();
        if (Rl.IsSoundValid(_sound)) Rl.UnloadSound(_sound);
        foreach (var music in _allStreams) Rl.UnloadMusicStream(music);
        _allStreams.Clear();
        _freeStreams.Clear();
        if (_wav is not null)
        {
            NativeMemory.Free(_wav);
            _wav = null;
        }
    }
}
