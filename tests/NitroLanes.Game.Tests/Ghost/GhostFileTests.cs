/*
 * Checks how a recorded drive is written to disk and read back, using a temporary world folder
 * that each test gets for itself. Drive builds tracks with predictable poses, Encode supplies good
 * bytes for the tests to damage, and Save and TryLoad are judged by their return values and by
 * what remains in the track or file. The shared rule is that failure is reported as false and
 * never leaves half a ghost behind.
 */
namespace NitroLanes.Game.Tests;

public sealed class GhostFileTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    private string PathInFolder => Path.Combine(_world.Folder, "ghost.bin");

    private static GhostTrack Drive(int poses)
    {
        var track = new GhostTrack(capacity: 64) { CarIndex = 7 };
        // Every pose differs in X and Z, so a swapped or shifted pose shows up in the comparison;
        // pose 2, for example, lies at X 1.73 and Z 5.125.
        for (var i = 0; i < poses; i++) track.Add(new Vector3(1.75f - 0.01f * i, 0.02f, 2.5f * i + 0.125f), new Vector3(0.5f, -2.37f, 1.42f));
        return track;
    }

    [Fact]
    public void AGhostReadsBackAsItWasSavedBesideTheProgress()
    {
        Assert.Equal(Path.Combine(_world.Folder, "ghost.bin"), GhostFile.DefaultPath);
        // Forty poses make 16 + 40 × 18 + 4 = 740 bytes. Positions must come back exactly equal,
        // angles only to two decimals.
        var saved = Drive(40);
        Assert.True(GhostFile.Save(GhostFile.DefaultPath, saved));
        // 16 bytes of header, 18 a pose, 4 of checksum.
        Assert.Equal(740, new FileInfo(PathInFolder).Length);

        var loaded = new GhostTrack(capacity: 64);
        Assert.True(GhostFile.TryLoad(GhostFile.DefaultPath, loaded));
        Assert.Equal(40, loaded.Count);
        Assert.Equal(7, loaded.CarIndex);
        for (var i = 0; i < 40; i++)
        {
            Assert.Equal(saved.PositionAt(i), loaded.PositionAt(i));
            Assert.Equal(-2.37f, loaded.AnglesAt(i).Y, 2);
            Assert.Equal(1.42f, loaded.AnglesAt(i).Z, 2);
        }
    }

    public static TheoryData<string> Damages => new() { "missing", "empty", "truncated", "one more byte", "flipped byte", "other magic", "other rate", "too many poses", "a folder" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void AMissingOrDamagedFileIsNoGhost(string damage)
    {
        var bytes = GhostFile.Encode(Drive(10));
        switch (damage)
        {
            case "missing": break;
            case "empty": File.WriteAllBytes(PathInFolder, []); break;
            // Ten poses take 200 bytes; losing 7 removes the checksum and the last 3 bytes of the
            // final pose.
            case "truncated": File.WriteAllBytes(PathInFolder, bytes[..^7]); break;
            case "one more byte": File.WriteAllBytes(PathInFolder, [.. bytes, 0]); break;
            case "flipped byte":
                // Byte 40 lies past the 16-byte header, inside the second pose, so the length and
                // header still look right and only the content is wrong.
                bytes[40] ^= 0x10;
                File.WriteAllBytes(PathInFolder, bytes);
                break;
            case "other magic":
                bytes[0] = (byte)'X';
                File.WriteAllBytes(PathInFolder, bytes);
                break;
            case "other rate":
                bytes[6] = 30;
                File.WriteAllBytes(PathInFolder, bytes);
                break;
            case "too many poses":
                // A file from a longer buffer than this one holds.
                File.WriteAllBytes(PathInFolder, GhostFile.Encode(Drive(64)));
                break;
            case "a folder": Directory.CreateDirectory(PathInFolder); break;
        }

        var track = new GhostTrack(capacity: damage == "too many poses" ? 32 : 64);
        // The track starts with a pose in it, so the count of 0 below proves that a failed load
        // empties the track and does not merely leave it alone.
        track.Add(Vector3.One, Vector3.Zero);
        Assert.False(GhostFile.TryLoad(PathInFolder, track));
        Assert.Equal(0, track.Count);
        Assert.False(track.TrySample(0f, out _, out _));
    }

    [Fact]
    public void AFailedSaveKeepsTheOldGhost()
    {
        Assert.True(GhostFile.Save(PathInFolder, Drive(10)));
        var blocked = Path.Combine(_world.Folder, "blocked");
        // A plain file takes the place of the parent folder, so the save cannot succeed and must
        // return false, not throw.
        File.WriteAllText(blocked, "a file where a folder should be");
        Assert.False(GhostFile.Save(Path.Combine(blocked, "ghost.bin"), Drive(20)));
        // An empty track is refused as well, so it cannot overwrite a good ghost.
        Assert.False(GhostFile.Save(PathInFolder, new GhostTrack(capacity: 4)));

        var track = new GhostTrack(capacity: 64);
        Assert.True(GhostFile.TryLoad(PathInFolder, track));
        Assert.Equal(10, track.Count);
    }
}
