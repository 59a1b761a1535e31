namespace NitroLanes.Content;

/// <summary>
/// The ten race levels' layouts, in level order. Level 2 lets the player drive from the first second (it has a
/// countdown while the rivals wait 8.5 s), so its grid stands further up the road; levels 3 and 6 roll the
/// player slowly up to a grid about 90 units on; level 5 has two rivals.
/// </summary>
public static class RaceLevels
{
    public static readonly IReadOnlyList<RaceLevel> All = new[]
    {
        new RaceLevel { FinishZ = 1800f, RivalPace = new[] { 0.985f, 0.965f, 0.94f }, Seed = 11, FirstCrossingZ = 620f, SecondCrossingZ = 1320f, NosZ = new[] { 520f, 1150f } },
        new RaceLevel { FinishZ = 2000f, RivalPace = new[] { 0.99f, 0.97f, 0.945f }, Seed = 23, FirstCrossingZ = 700f, SecondCrossingZ = 1500f, NosZ = new[] { 600f, 1300f } },
        new RaceLevel { FinishZ = 2100f, GridZ = 175f, RivalPace = new[] { 1.02f, 1f, 0.975f }, Seed = 37, FirstCrossingZ = 760f, SecondCrossingZ = 1560f, NosZ = new[] { 650f, 1400f } },
        new RaceLevel { FinishZ = 2300f, GridZ = 94f, RivalPace = new[] { 0.985f, 0.965f, 0.945f }, Seed = 41, FirstCrossingZ = 820f, SecondCrossingZ = 1700f, NosZ = new[] { 700f, 1500f } },
        new RaceLevel { FinishZ = 2200f, RivalPace = new[] { 0.99f, 0.975f, 0.95f }, Seed = 53, FirstCrossingZ = 780f, SecondCrossingZ = 1620f, NosZ = new[] { 560f, 1200f, 1750f } },
        new RaceLevel { FinishZ = 1900f, RivalPace = new[] { 0.99f, 0.965f }, RivalLanes = new[] { 1, 3 }, Seed = 67, FirstCrossingZ = 660f, SecondCrossingZ = 1400f, NosZ = new[] { 540f, 1200f } },
        new RaceLevel { FinishZ = 2400f, GridZ = 94f, RivalPace = new[] { 0.99f, 0.97f, 0.95f }, Seed = 71, FirstCrossingZ = 900f, SecondCrossingZ = 1800f, NosZ = new[] { 760f, 1600f } },
        new RaceLevel { FinishZ = 2400f, RivalPace = new[] { 0.995f, 0.975f, 0.955f }, Seed = 83, FirstCrossingZ = 860f, SecondCrossingZ = 1760f, NosZ = new[] { 600f, 1250f, 1900f } },
        new RaceLevel { FinishZ = 2500f, RivalPace = new[] { 1f, 0.98f, 0.96f }, Seed = 97, FirstCrossingZ = 900f, SecondCrossingZ = 1900f, NosZ = new[] { 640f, 1300f, 2000f } },
        new RaceLevel { FinishZ = 2600f, RivalPace = new[] { 1.005f, 0.985f, 0.965f }, Seed = 101, FirstCrossingZ = 960f, SecondCrossingZ = 1980f, NosZ = new[] { 680f, 1400f, 2100f } },
    };
}
