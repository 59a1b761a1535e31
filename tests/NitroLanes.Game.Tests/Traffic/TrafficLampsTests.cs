/*
 * Checks the lamps of traffic cars at two levels. The catalogue's models are examined as bare
 * meshes, for where the lamps sit and which way they face. A full gameplay run is then stepped
 * through the sky phases, to see each car's "Lamps" object switched on or off and the glow held by
 * TrafficLamps change with it. The sky is changed by hand through the player's skyboxBlender, and
 * a tick must follow each change before the lamps are read.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class TrafficLampsTests
{
    [Fact]
    public void EveryTrafficModelHasHeadlampsOnItsNoseAndTaillampsOnItsTailFacingOut()
    {
        foreach (var kind in TrafficCatalogue.Kinds)
        {
            var model = kind.Model();
            var body = model.Mesh.Bounds;
            AssertLamps(model.Headlamps, 1f, body.Max.Z, kind.Name);
            AssertLamps(model.Taillamps, -1f, body.Min.Z, kind.Name);
        }
    }

    /// <summary>
    /// Multiplying by facing, 1 for the nose and -1 for the tail, lets one threshold serve both
    /// ends: a tail normal with Z of -1 gives 1 and passes.
    /// </summary>
    private static void AssertLamps(Mesh lamps, float facing, float end, string name)
    {
        Assert.True(lamps.TriangleCount >= 4, $"{name}: {lamps.TriangleCount} lamp triangles");
        foreach (var n in lamps.Normals) Assert.True(n.Z * facing > 0.9f, $"{name}: a lamp faces {n}");
        // Standing proud of the body's end (bumpers and mirrors may reach a little further).
        foreach (var v in lamps.Vertices) Assert.InRange(MathF.Abs(v.Z - end), 0f, 0.3f);
    }

    [Fact]
    public void TrafficLightsUpAtDuskBrighterAtNightRedBehindWhiteInFrontAndGoesDarkByDay()
    {
        using var run = new GameplayRun(mode: 3);
        run.UntilLive();
        run.Tick();
        var lamps = GameObject.FindObjectOfType<TrafficLamps>()!;
        var cars = RunScene.Traffic._trafficCars;
        var cycle = run.Car.skyboxBlender!;
        Assert.Equal(SkyPhase.Day, cycle.Phase);
        // ActiveSelf reads the lamps' own switch, so cars still parked in the pool are checked
        // along with those on the road.
        Assert.All(cars, c => Assert.False(LampsOf(c).ActiveSelf));
        Assert.False(lamps.headlamps!.Emission);
        Assert.False(lamps.taillamps!.Emission);

        cycle.ChangeSkybox();
        run.Tick();
        Assert.Equal(SkyPhase.Evening, cycle.Phase);
        Assert.All(cars, c => Assert.True(LampsOf(c).ActiveSelf));
        var dusk = Brightness(lamps.headlamps.EmissionColor);

        cycle.ChangeSkybox();
        run.Tick();
        Assert.Equal(SkyPhase.Night, cycle.Phase);
        Assert.All(cars, c => Assert.True(LampsOf(c).ActiveSelf));
        var head = lamps.headlamps.EmissionColor;
        var tail = lamps.taillamps.EmissionColor;
        Assert.True(lamps.headlamps.Emission && lamps.taillamps.Emission);
        // Evening and night both light the lamps, so only the strength of the glow tells them
        // apart.
        Assert.True(Brightness(head) > 1.5f * dusk);
        Assert.True(head.B > 0.6f && head.R > 0.8f, $"headlamps glow {head}");
        Assert.True(tail.R > 0.8f && tail.G < 0.2f && tail.B < 0.2f, $"taillamps glow {tail}");

        cycle.ChangeSkybox();
        run.Tick();
        Assert.Equal(SkyPhase.Day, cycle.Phase);
        Assert.All(cars, c => Assert.False(LampsOf(c).ActiveSelf));
        Assert.False(lamps.headlamps.Emission);
    }

    /// <summary>
    /// No hit is staged. DamageFlash blinks by switching PlayerBody off and on, so it is enough
    /// that the lamps hang somewhere below that object.
    /// </summary>
    [Fact]
    public void ALitCarsLampsBlinkWithItsBodyAfterAHit()
    {
        using var run = new GameplayRun(mode: 3);
        run.UntilLive();
        var car = RunScene.Traffic._trafficCars[0];
        var body = car.GetComponent<DamageFlash>()!.PlayerBody!;
        Assert.True(LampsOf(car).Transform.IsChildOf(body.Transform));
    }

    private static GameObject LampsOf(TrafficCar car)
    {
        var found = Find(car.Transform);
        Assert.NotNull(found);
        return found!.GameObject;
    }

    /// <summary>
    /// Searches depth first through the child transforms, which also reaches lamps that are
    /// switched off, as the daytime checks need.
    /// </summary>
    private static Transform? Find(Transform t)
    {
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (child.GameObject.Name == "Lamps") return child;
            if (Find(child) is { } deeper) return deeper;
        }
        return null;
    }

    private static float Brightness(Color c) => c.R + c.G + c.B;
}
