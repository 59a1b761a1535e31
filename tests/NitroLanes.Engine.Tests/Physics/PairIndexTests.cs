/*
 * Checks PairIndex, a growing map from a pair key to an int: keys are found with their own values,
 * a duplicate is refused, and Clear leaves it ready for reuse. Keys supplies distinct pairs in
 * layouts chosen to strain hashing or growth.
 */
namespace NitroLanes.Engine.Tests.Physics;

public sealed class PairIndexTests
{
    [Theory]
    // Pairs of small ids whose halves XOR to the same few values: the keys that once shared one chain.
    [InlineData("xor-alike", 2000)]
    // Far more keys than the starting room: the table grows several times on the way.
    [InlineData("growing", 50_000)]
    [InlineData("few", 3)]
    public void EveryKeyAddedIsFoundWithItsValueAndNoOtherKeyIs(string layout, int count)
    {
        // Room for 16 is far below the 2000 and 50,000 keys, so those rows also test that growing
        // keeps earlier entries.
        var index = new PairIndex(16);
        var keys = Keys(layout, count);
        for (var i = 0; i < keys.Length; i++) Assert.True(index.TryAdd(keys[i], i));

        Assert.Equal(count, index.Count);
        for (var i = 0; i < keys.Length; i++) Assert.Equal(i, index.Find(keys[i]));
        // No layout uses ids this large, so the key is certainly absent and must give -1.
        Assert.Equal(-1, index.Find(ContactPair.KeyOf(900_001, 900_002)));
    }

    [Fact]
    public void ASecondAddOfAKeyIsRefusedAndKeepsTheFirstValue()
    {
        var index = new PairIndex(16);
        var key = ContactPair.KeyOf(3, 7);

        Assert.True(index.TryAdd(key, 5));
        Assert.False(index.TryAdd(key, 9));
        Assert.Equal(5, index.Find(key));
        Assert.Equal(1, index.Count);
    }

    [Fact]
    public void AfterEmptyingNothingIsFoundAndTheSameKeysGoInAgain()
    {
        var index = new PairIndex(16);
        var keys = Keys("xor-alike", 3000);
        for (var i = 0; i < keys.Length; i++) index.TryAdd(keys[i], i);

        index.Clear();

        Assert.Equal(0, index.Count);
        for (var i = 0; i < keys.Length; i++) Assert.Equal(-1, index.Find(keys[i]));
        // Values now run downwards, so key 0 holds 3000 where it held 0 before; a value surviving
        // from before the clear would show.
        for (var i = 0; i < keys.Length; i++) Assert.True(index.TryAdd(keys[i], keys.Length - i));
        Assert.Equal(keys.Length, index.Find(keys[0]));
    }

    private static long[] Keys(string layout, int count)
    {
        var keys = new long[count];
        for (var i = 0; i < count; i++)
        {
            keys[i] = layout switch
            {
                // a ^ b == 1 for every pair: (2, 3), (4, 5), (6, 7), ...
                "xor-alike" => ContactPair.KeyOf(2 * i + 2, 2 * i + 3),
                "growing" => ContactPair.KeyOf(i % 300 + 1, i / 300 + 1000),
                _ => ContactPair.KeyOf(i + 1, i + 2),
            };
        }
        return keys;
    }
}
