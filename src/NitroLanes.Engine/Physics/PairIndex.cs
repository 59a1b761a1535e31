namespace NitroLanes.Engine;

/// <summary>
/// Pair keys to their place in a pair set: open addressing with linear probing over a power-of-two table. A key
/// packs two collider ids into a long, and the default hash of a long XORs its halves: two small ids XOR into a few
/// thousand values, so a crowded world piled its pairs into long chains and each pair cost more the more there
/// were. A multiplicative hash spreads them over the whole table. Emptying visits only the slots filled since the
/// last emptying, so it costs the live pairs, not the room.
/// </summary>
internal sealed class PairIndex
{
    // Key 0 marks an empty slot: ids start at 1, so every real key has a non-zero upper half.
    private long[] _keys;
    private int[] _values;
    private int[] _filled;
    private int _count;
    private int _shift;
    private int _mask;

    /// <summary>An empty index with room for <paramref name="room"/> keys before it grows.</summary>
    public PairIndex(int room)
    {
        var size = 16;
        while (size < room * 2) size *= 2;
        _keys = new long[size];
        _values = new int[size];
        _filled = new int[size / 2];
        _mask = size - 1;
        _shift = 64 - System.Numerics.BitOperations.Log2((uint)size);
    }

    public int Count => _count;

    /// <summary>Adds the key with its value; false (and nothing changes) when the key is already there.</summary>
    public bool TryAdd(long key, int value)
    {
        if (_count == _filled.Length) Grow();
        var slot = SlotOf(key);
        while (true)
        {
            var k = _keys[slot];
            if (k == 0) break;
            if (k == key) return false;
            slot = (slot + 1) & _mask;
        }
        _keys[slot] = key;
        _values[slot] = value;
        _filled[_count++] = slot;
        return true;
    }

    /// <summary>The value stored with the key, or -1.</summary>
    public int Find(long key)
    {
        var slot = SlotOf(key);
        while (true)
        {
            var k = _keys[slot];
            if (k == key) return _values[slot];
            if (k == 0) return -1;
            slot = (slot + 1) & _mask;
        }
    }

    public void Clear()
    {
        for (var i = 0; i < _count; i++) _keys[_filled[i]] = 0;
        _count = 0;
    }

    private int SlotOf(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> _shift);

    /// <summary>Twice the table, every key placed again: kept at most half full so probes stay short.</summary>
    private void Grow()
    {
        var keys = _keys;
        var values = _values;
        var filled = _filled;
        var count = _count;
        var size = keys.Length * 2;
        _keys = new long[size];
        _values = new int[size];
        _filled = new int[size / 2];
        _mask = size - 1;
        _shift--;
        _count = 0;
        for (var i = 0; i < count; i++)
        {
            var slot = filled[i];
            TryAdd(keys[slot], values[slot]);
        }
    }
}
