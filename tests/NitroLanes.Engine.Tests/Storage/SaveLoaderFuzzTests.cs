/*
 * Makes one good save through the store itself, damages it, puts it in place of the preference
 * file and opens the store on it. The first test draws its damage from a seeded generator, so a
 * failing row gives the same files when run again; the second swaps single values from fixed
 * lists. The repair notice decides what the first test expects: with None the file must be
 * untouched and no copy kept, otherwise one copy must hold the damaged bytes.
 */
using System.Text;

namespace NitroLanes.Engine.Tests.Storage;

/// <summary>
/// The loader fed random and mutated files: nothing escapes it, a file it could not take whole is kept aside byte
/// for byte, and a good save with one value spoilt keeps every other entry.
/// </summary>
public sealed class SaveLoaderFuzzTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();

    public SaveLoaderFuzzTests() => Runtime.Reset();

    public void Dispose()
    {
        PlayerPrefs.OpenInMemory();
        _log.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Snippets for Splice. Among them are integers beyond the int range of about 2.1 billion
    /// either way, 1e400, which is too large even for a double, and an escaped half of a surrogate
    /// pair.
    /// </summary>
    private static readonly string[] Spoilt =
    {
        "99999999999", "-3000000000", "\"five\"", "1.5", "null", "true", "[1]", "{}", "\"\\uD800\"", "1e400",
    };

    [Theory]
    [InlineData(1, 400)]
    [InlineData(2, 400)]
    public void RandomAndMutatedFilesNeverThrowAndAreKeptAsideWhenTheyCouldNotBeTakenWhole(int seed, int files)
    {
        var random = new System.Random(seed);
        var good = GoodSave();
        var path = _folder.File(PlayerPrefs.FileName);

        for (var n = 0; n < files; n++)
        {
            // The four kinds take turns, so 400 files give 100 of each. The third cuts the good
            // save short: the length runs from 0 to one byte less than the whole.
            var bytes = (n % 4) switch
            {
                0 => RandomBytes(random),
                1 => Flip(random, good),
                2 => good[..random.Next(good.Length)],
                _ => Splice(random, good),
            };
            // Also removes the copy kept in the round before, which would upset the count of
            // copies below.
            foreach (var f in Directory.GetFiles(_folder.Path)) File.Delete(f);
            File.WriteAllBytes(path, bytes);

            PlayerPrefs.Open(_folder.Path);
            // Whatever was loaded must be readable without an exception; the values themselves do
            // not matter here.
            _ = PlayerPrefs.GetInt("Currency") + PlayerPrefs.GetFloat("Music") + PlayerPrefs.GetString("name").Length;

            var aside = Directory.GetFiles(_folder.Path, PlayerPrefs.FileName + ".corrupt-*");
            // Taking the notice also clears it, so it is read once per round and does not carry
            // over into the next.
            if (PlayerPrefs.TakeRepairNotice() == StoreRepair.None)
            {
                Assert.Empty(aside);
                // A flipped byte can leave a valid save, so None is a proper result, and then the
                // file must not have been rewritten.
                Assert.Equal(bytes, File.ReadAllBytes(path));
            }
            else Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(aside)));
        }
    }

    [Fact]
    public void AGoodSaveWithOneValueSpoiltKeepsEveryOtherEntry()
    {
        var text = Encoding.UTF8.GetString(GoodSave());
        // Values of the wrong kind, or out of range, for each key.
        var cases = new (string Key, string[] Bad)[]
        {
            ("Currency", ["99999999999", "-3000000000", "\"five\"", "1.5", "null", "true", "[1]", "{}"]),
            ("Music", ["\"five\"", "\"\"", "null", "false", "[0.5]", "{}"]),
            ("name", ["5", "null", "true", "[\"Ann\"]", "{}"]),
        };
        foreach (var (key, bads) in cases)
        {
            foreach (var bad in bads)
            {
                // The 4 stands for two quotes, a colon and a space: for name the value starts 8
                // characters after the opening quote. This relies on the store writing one space
                // after the colon.
                var at = text.IndexOf($"\"{key}\": ", StringComparison.Ordinal) + key.Length + 4;
                // The value ends at the next comma or line break, which works because none of the
                // good values contains either.
                var end = text.IndexOfAny(new[] { ',', '\n' }, at);
                var spoilt = text[..at] + bad + text[end..];
                File.WriteAllText(_folder.File(PlayerPrefs.FileName), spoilt);
                // Clears copies from the case before; the spoilt file just written does not match
                // the pattern and stays.
                foreach (var f in Directory.GetFiles(_folder.Path, "*.corrupt-*")) File.Delete(f);

                PlayerPrefs.Open(_folder.Path);

                // Only the spoilt key falls back to the default of its type; the others must still
                // hold what GoodSave wrote.
                Assert.Equal(key == "Currency" ? 0 : 1200, PlayerPrefs.GetInt("Currency"));
                Assert.Equal(key == "Music" ? 0f : 0.75f, PlayerPrefs.GetFloat("Music"));
                Assert.Equal(key == "name" ? "" : "Ann", PlayerPrefs.GetString("name"));
                Assert.Equal(4, PlayerPrefs.GetInt("SelectedCarIndex"));
                Assert.Equal(1, PlayerPrefs.GetInt("CarEqquiped0"));
                Assert.Equal(StoreRepair.Repaired, PlayerPrefs.TakeRepairNotice());
            }
        }
    }

    /// <summary>
    /// Goes through the store, so the bytes follow the format it writes now. It then switches the
    /// store to memory, so that it no longer works on the file that the test is about to replace.
    /// </summary>
    private byte[] GoodSave()
    {
        PlayerPrefs.Open(_folder.Path);
        PlayerPrefs.SetInt("Currency", 1200);
        PlayerPrefs.SetInt("SelectedCarIndex", 4);
        PlayerPrefs.SetInt("CarEqquiped0", 1);
        PlayerPrefs.SetFloat("Music", 0.75f);
        PlayerPrefs.SetString("name", "Ann");
        PlayerPrefs.Save();
        var bytes = File.ReadAllBytes(_folder.File(PlayerPrefs.FileName));
        PlayerPrefs.OpenInMemory();
        return bytes;
    }

    private static byte[] RandomBytes(System.Random random)
    {
        // From 0 to 299 bytes, so an empty file can come up as well.
        var bytes = new byte[random.Next(0, 300)];
        random.NextBytes(bytes);
        return bytes;
    }

    private static byte[] Flip(System.Random random, byte[] good)
    {
        // Works on a copy, because the same good array serves every round.
        var bytes = (byte[])good.Clone();
        // Replaces one to three bytes. A position can be drawn twice or get the value it already
        // had, so the file may stay as it was.
        for (var i = random.Next(1, 4); i > 0; i--) bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
        return bytes;
    }

    private static byte[] Splice(System.Random random, byte[] good)
    {
        var text = Encoding.UTF8.GetString(good);
        var at = random.Next(text.Length);
        // Inserts the snippet and removes nothing, so it can land inside a key, a number or the
        // gaps between them.
        return Encoding.UTF8.GetBytes(text[..at] + Spoilt[random.Next(Spoilt.Length)] + text[at..]);
    }
}
