namespace Kestrova.Content.Sound;

/// <summary>A tiny seeded xorshift generator, so every noise and every scattered event renders the same each time.</summary>
internal struct XorShift32
{
    private uint _state;

    public XorShift32(uint seed)
    {
        // spread small seeds over the whole state so seeds 1, 2, 3 do not start alike
        _state = seed * 0x9E3779B9u + 0x7F4A7C15u;
        if (_state == 0)
            _state = 0x6C078965u;
    }

    private uint NextUInt()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return x;
    }

    /// <summary>A value in [0, 1).</summary>
    public float NextUnit() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>A value in [-1, 1).</summary>
    public float NextSigned() => (NextUInt() >> 8) * (2f / 16777216f) - 1f;

    public float Range(float min, float max) => min + (max - min) * NextUnit();
}
