/*
 * Checks that Runtime.Reset puts back each piece of engine state listed in a table, and that a
 * game-owned part lives in the world under the same rule. Each table row pairs an action that
 * dirties one part with a function that reads it back as text. One test walks the rows singly
 * against literal fresh values, and another dirties them together before a single reset. The state
 * is static and shared, so the class resets it before and after each test.
 */
namespace NitroLanes.Engine.Tests.Core;

public sealed class WorldResetTests : IDisposable
{
    public WorldResetTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    /// <summary>A part a game keeps in the world, as the effect copies do.</summary>
    private sealed class Tally : IWorldPart
    {
        public int Count;
        public void Reset() => Count = 0;
    }

    // Each row: what a running game leaves behind in one part of the world, and what a player sees of that part.
    private static readonly Dictionary<string, (Action Dirty, Func<string> Read)> Parts = new()
    {
        ["objects"] = (() => new GameObject("left behind"), () => $"{Runtime.ObjectCount}"),
        ["clocks"] = (() => { Time.TimeScale = 0.5f; Runtime.Tick(0.02f); }, () => $"{Time.TimeScale} {Time.FrameCount}"),
        ["input"] = (() => { Input.SetKey(Key.Space, true); Runtime.Tick(0.02f); }, () => $"{Input.GetKey(Key.Space)}"),
        ["physics"] = (() => Engine.Physics.IgnoreLayerCollision(3, 4), () => $"{Engine.Physics.GetIgnoreLayerCollision(3, 4)}"),
        ["screen"] = (() => Screen.ReportSize(800, 600), () => $"{Screen.Width}x{Screen.Height}"),
        ["frame rate"] = (() => Application.TargetFrameRate = 30, () => $"{Application.TargetFrameRate}"),
        ["sound"] = (() => AudioListener.Volume = 0.25f, () => $"{AudioListener.Volume}"),
        ["fog"] = (() => RenderSettings.Fog = true, () => $"{RenderSettings.Fog}"),
        ["quality"] = (() => QualitySettings.SetQualityLevel(0), () => QualitySettings.Current.Name),
        ["store"] = (() => PlayerPrefs.SetInt("coins", 3), () => $"{PlayerPrefs.GetInt("coins", -1)} {PlayerPrefs.FilePath ?? "memory"}"),
        ["ads"] = (() => AdsSdk.NoFill = true, () => $"{AdsSdk.NoFill}"),
        ["consent"] = (() => ConsentInformation.RecordConsent(), () => $"{ConsentInformation.ConsentStatus}"),
        ["analytics"] = (() => AnalyticsSdk.SimulatedStatus = DependencyStatus.UnavailableOther, () => $"{AnalyticsSdk.SimulatedStatus}"),
        ["host report"] = (() => World.Host.DrawCalls = 7, () => $"{World.Host.DrawCalls}"),
        ["game part"] = (() => World.Part<Tally>().Count = 3, () => $"{World.Part<Tally>().Count}"),
    };

    [Theory]
    [InlineData("objects", "0")]
    [InlineData("clocks", "1 0")]
    [InlineData("input", "False")]
    [InlineData("physics", "False")]
    [InlineData("screen", "1280x720")]
    [InlineData("frame rate", "-1")]
    [InlineData("sound", "1")]
    [InlineData("fog", "False")]
    [InlineData("quality", "High")]
    [InlineData("store", "-1 memory")]
    [InlineData("ads", "False")]
    [InlineData("consent", "Unknown")]
    [InlineData("analytics", "Available")]
    [InlineData("host report", "0")]
    [InlineData("game part", "0")]
    public void OneResetReturnsThePartToAFreshWorld(string part, string fresh)
    {
        // The first read proves the world starts fresh, and the read after dirtying proves the
        // action shows up in the text. Without the second, a row whose action changed nothing
        // would pass whatever the reset did.
        var (dirty, read) = Parts[part];
        Assert.Equal(fresh, read());
        dirty();
        Assert.NotEqual(fresh, read());

        Runtime.Reset();

        Assert.Equal(fresh, read());
    }

    [Fact]
    public void OneResetClearsEveryPartLeftBehindTogether()
    {
        var fresh = new Dictionary<string, string>();
        // The baseline is read in full before anything is dirtied, because the actions overlap:
        // "input" also runs a tick and so moves the frame count that "clocks" reads.
        foreach (var (name, (_, read)) in Parts) fresh[name] = read();
        foreach (var (_, (dirty, _)) in Parts) dirty();

        Runtime.Reset();

        // The name travels in both tuples so that a failed comparison says which part kept its old
        // state.
        foreach (var (name, (_, read)) in Parts) Assert.Equal((name, fresh[name]), (name, read()));
    }

    [Fact]
    public void AGamePartIsOneInstanceForAsLongAsTheWorldLives()
    {
        var part = World.Part<Tally>();
        // The count of 2 has to survive the later lookups; a part built anew for each call would
        // read 0.
        part.Count = 2;
        Assert.Same(part, World.Part<Tally>());
        Assert.Equal(2, World.Part<Tally>().Count);
    }

    [Fact]
    public void UnsavedChangesReachTheFileBeforeTheStoreIsReopened()
    {
        // Disposed when the method exits, which is after the finally block has moved the store off
        // this folder.
        using var folder = new TempFolder();
        try
        {
            PlayerPrefs.Open(folder.Path);
            PlayerPrefs.SetInt("coins", 40); // not yet written: no frame has ended since

            Runtime.Reset();

            // A null path means the store is back in memory, so the 40 read below can only have
            // come from the reopened file.
            Assert.Null(PlayerPrefs.FilePath);
            PlayerPrefs.Open(folder.Path);
            Assert.Equal(40, PlayerPrefs.GetInt("coins"));
        }
        finally
        {
            PlayerPrefs.OpenInMemory(); // nothing may point at the folder once it is gone
        }
    }
}
