/*
 * Runs the built road, world lighting and headlights together through one full day, evening and
 * night cycle. ChangeSkybox advances the phase, and a frame must follow before the look is read.
 * Day values are recorded first, so that night can be judged against them and the return to day
 * checked for an exact match.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class SkyPhaseLookTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AtNightTheFogAndBackdropDarkenTheHeadlightsComeOnAndTheWindowsGlowAndByDayAllOfItGoesBack()
    {
        var road = RoadBuilder.Build();
        var world = WorldLighting.Build(road.Materials, road.NightGlow);
        var car = new GameObject("Car");
        var headlights = Headlights.Attach(car, world.Look);
        Runtime.Tick(0.02f);

        var dayFog = RenderSettings.FogColor;
        var dayBackdrop = RenderSettings.Skybox!.Color;
        Assert.False(headlights.ActiveSelf);
        Assert.False(road.NightGlow.Emission);

        // No frame runs between the two calls, so the evening look is not checked here.
        world.Cycle.ChangeSkybox(); // evening
        world.Cycle.ChangeSkybox(); // night
        Runtime.Tick(0.02f);
        Assert.Equal(SkyPhase.Night, world.Cycle.Phase);
        Assert.True(headlights.ActiveSelf);
        Assert.True(road.NightGlow.Emission);
        Assert.True(Brightness(RenderSettings.FogColor) < 0.2f * Brightness(dayFog));
        Assert.True(Brightness(RenderSettings.Skybox.Color) < 0.2f * Brightness(dayBackdrop));
        Assert.True(world.Sun.Intensity < 0.5f);

        world.Cycle.ChangeSkybox(); // day again
        Runtime.Tick(0.02f);
        Assert.False(headlights.ActiveSelf);
        Assert.False(road.NightGlow.Emission);
        // Exact equality: a day colour worked out from the darkened one could drift with each
        // cycle.
        Assert.Equal(dayFog, RenderSettings.FogColor);
        Assert.Equal(dayBackdrop, RenderSettings.Skybox.Color);
    }

    /// <summary>
    /// A plain channel sum is enough, as it is only used to compare two colours by ratio.
    /// </summary>
    private static float Brightness(Color c) => c.R + c.G + c.B;
}
