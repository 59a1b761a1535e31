/*
 * Checks that the ColourSafe preference reaches what a player sees in a run. One test builds a
 * whole GameplayRun under each palette and reads the orb mesh, the chart labels and the crash
 * text; the other compares the pickup models directly, without a scene. Label colours go through
 * SafeColoursTests.AssertColour, while mesh colours are searched with Near.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>The palette setting as a run shows it: the pickups on the road and the end-of-run panels.</summary>
public sealed class SafeColourRunTests
{
    [Theory]
    [InlineData(false, "#FF2BD6", "#FF0208", "#64FF00")]
    [InlineData(true, "#D55E00", "#E35F00", "#56B4E9")]
    public void TheOrbTheCrashAndTheChartFollowTheSetting(bool safe, string orb, string danger, string positive)
    {
        using var run = new GameplayRun(GameModes.TrafficRush, setUp: () => PlayerPrefs.SetInt("ColourSafe", safe ? 1 : 0));
        var orbTemplate = RunScene.Pickups.pickups[1].pickup!;
        // Guards the index above: if entry 1 were another pickup, the colour search below would
        // examine the wrong mesh.
        Assert.Equal(Pickup.PickupType.COLOR, orbTemplate.GetComponentInChildren<Pickup>(includeInactive: true)!.pickupType);
        var mesh = orbTemplate.GetComponentInChildren<MeshRenderer>(includeInactive: true)!.Mesh!;
        Assert.Contains(mesh.Colors, c => Near(c, orb));

        var chart = GameObject.FindObjectOfType<RunChartView>(includeInactive: true)!;
        SafeColoursTests.AssertColour(danger, chart.hitsText!.Color);
        SafeColoursTests.AssertColour(positive, chart.closeCallsText!.Color);

        run.Drive(4f);
        run.Run.OnGameOver(GameManager.Wrecked);
        run.Drive(0.5f);
        Assert.Equal("WRECKED!", run.Run.beforeReasonText!.Value);
        SafeColoursTests.AssertColour(danger, run.Run.beforeReasonText.Color);
    }

    [Fact]
    public void TheSafePickupsKeepTheirShapesAndDifferInColourFromEachOther()
    {
        Mesh[] standard = [PickupModels.NosCanister(), PickupModels.ColourOrb(), PickupModels.Coin(), PickupModels.Star()];
        Mesh[] safe = [PickupModels.NosCanister(true), PickupModels.ColourOrb(true), PickupModels.Coin(true), PickupModels.Star(true)];
        // A set drops equal colours, so it reaches 4 only when the first vertex colours of the
        // four models all differ; one shared pair would leave 3.
        var mains = new HashSet<Color>();
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(standard[i].TriangleCount, safe[i].TriangleCount);
            Assert.Equal(standard[i].Bounds.Size, safe[i].Bounds.Size);
            mains.Add(safe[i].Colors[0]);
        }
        Assert.Equal(4, mains.Count);
    }

    /// <summary>
    /// Compares red, green and blue only, each within 0.01. On a 0 to 255 scale a channel may be
    /// off by 2 (0.0078) but not by 3 (0.0118).
    /// </summary>
    private static bool Near(Color c, string hex)
    {
        var e = Color.FromHex(hex);
        return MathF.Abs(c.R - e.R) < 0.01f && MathF.Abs(c.G - e.G) < 0.01f && MathF.Abs(c.B - e.B) < 0.01f;
    }
}
