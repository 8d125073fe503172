namespace HermitRepublic.Ui.Assets.Synth;

/// <summary>A xorshift generator with a fixed seed: the drums hiss the same on every render.</summary>
internal struct NoiseGenerator(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Stirs three numbers into one well-spread seed (the finalizer of MurmurHash3).</summary>
    public static uint Mix(uint a, uint b, uint c)
    {
        var h = a ^ (b * 0x9E3779B1u) ^ (c * 0x85EBCA77u);
        h ^= h >> 16;
        h *= 0x85EBCA6Bu;
        h ^= h >> 13;
        h *= 0xC2B2AE35u;
        h ^= h >> 16;
        return h;
    }

    /// <summary>White noise in [-1, 1).</summary>
    public float Next()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return ((int)x) * (1f / 2147483648f);
    }
}
