namespace NitroLanes.Engine.Tests.Rendering;

public sealed class ViewReachTests
{
    public ViewReachTests() => Runtime.Reset();

    private static readonly Mesh UnitCube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();
    private static readonly Mesh Light = new MeshBuilder().Plane(Vector3.Zero, Vector2.One, Color.White).Build();

    private static readonly QualityPreset Near = new("Near", false, 0, 1f, 1f, DrawDistance: 450f, FadeStart: 0.55f, DetailReach: 0.6f, LodReach: 0.5f);
    private static readonly QualityPreset Far = new("Far", false, 0, 1f, 1f);

    private static Camera RunCamera(float farClip = 1000f)
    {
        var camera = new GameObject("cam").AddComponent<Camera>();
        camera.FarClipPlane = farClip;
        camera.LayerCullDistances[0] = 1000f;
        camera.LayerCullDistances[7] = 450f;
        camera.LayerCullDistances[8] = 150f;
        camera.LayerCullDistances[9] = 300f;
        camera.LayerCullSpherical = true;
        return camera;
    }

    [Theory]
    [InlineData(false, 0, 1000f)]
    [InlineData(false, 8, 150f)]
    [InlineData(false, 9, 300f)]
    [InlineData(false, 3, 1000f)]
    [InlineData(true, 0, 450f)]   // capped by the draw distance
    [InlineData(true, 8, 90f)]    // a detail layer at 60 % of its own distance
    [InlineData(true, 9, 180f)]
    [InlineData(true, 3, 450f)]
    public void EachLayerReachesItsOwnDistanceScaledForDetailsAndCappedByTheDrawDistance(bool near, int layer, float reach)
    {
        Assert.Equal(reach, ViewReach.CullDistance(RunCamera(), layer, near ? Near : Far), 3);
    }

    [Theory]
    [InlineData(1000f, false, 650f, 1000f)]
    [InlineData(1000f, true, 247.5f, 450f)]
    [InlineData(300f, false, 195f, 300f)]   // a camera that stops short: the fade ends at its far plane
    public void TheWorldFadesIntoTheFogOverTheLastStretchOfTheReach(float farClip, bool near, float start, float end)
    {
        var camera = RunCamera(farClip);
        var preset = near ? Near : Far;
        Assert.Equal(start, ViewReach.FadeStart(camera, preset), 3);
        Assert.Equal(end, ViewReach.FadeEnd(camera, preset), 3);
    }

    [Theory]
    // layer, distance ahead, level near, drawn
    [InlineData(0, 440f, true, true)]
    [InlineData(0, 460f, true, false)]    // wholly past the 450 reach: every point of it has faded out already
    [InlineData(0, 460f, false, true)]
    [InlineData(9, 170f, true, true)]
    [InlineData(9, 200f, true, false)]
    [InlineData(9, 200f, false, true)]
    public void ARendererIsDroppedOnlyWhollyBeyondItsReach(int layer, float ahead, bool near, bool drawn)
    {
        var camera = RunCamera();
        var target = new GameObject("target") { Layer = layer }.AddComponent<MeshRenderer>();
        target.Mesh = UnitCube;
        target.Transform.Position = new Vector3(0f, 0f, ahead);

        Assert.Equal(drawn, ViewReach.IsVisible(camera, target, near ? Near : Far));
    }

    [Theory]
    // where, size: only a box wider than half the far plane with the eye inside is the backdrop
    [InlineData(0f, -30f, 145f, 1680f, true)]      // the sky bowl, 145 ahead of the car
    [InlineData(0f, 0f, 1000f, 1680f, false)]      // as wide, but the eye is outside it
    [InlineData(0f, 0f, 0f, 400f, false)]          // round the eye, but narrower than half the reach
    public void OnlyABowlRoundTheEyeIsTheBackdropTheWorldFadesInto(float x, float y, float z, float size, bool backdrop)
    {
        var camera = RunCamera();
        var bowl = new GameObject("bowl") { Layer = 7 }.AddComponent<MeshRenderer>();
        bowl.Mesh = UnitCube;
        bowl.Transform.Position = new Vector3(x, y, z);
        bowl.Transform.LocalScale = new Vector3(size);

        Assert.Equal(backdrop, ViewReach.IsBackdrop(bowl.Bounds, camera.Transform.Position, camera.FarClipPlane));
        // The eye inside: whatever the level's reach, it is drawn.
        if (backdrop) Assert.True(ViewReach.IsVisible(camera, bowl, Near));
    }

    [Theory]
    // nearest point of a 100-long chunk ahead, level near, light mesh drawn (switch at 240, 120 at the near level)
    [InlineData(200f, false, false)]   // its middle is past 240, but its near end is not
    [InlineData(250f, false, true)]
    [InlineData(100f, true, false)]
    [InlineData(130f, true, true)]
    public void TheLightFarMeshTakesOverOnceTheNearestPointIsPastItsSwitchDistance(float nearestAhead, bool near, bool light)
    {
        var road = new GameObject("road").AddComponent<MeshRenderer>();
        road.Mesh = UnitCube;
        road.LodMesh = Light;
        road.LodDistance = 240f;
        road.Transform.LocalScale = new Vector3(1f, 1f, 100f);
        road.Transform.Position = new Vector3(0f, 0f, nearestAhead + 50f);

        Assert.Same(light ? Light : UnitCube, ViewReach.MeshFor(road, Vector3.Zero, near ? Near : Far));
    }

    [Fact]
    public void ARendererWithoutALightMeshAlwaysDrawsItsOwn()
    {
        var r = new GameObject("r").AddComponent<MeshRenderer>();
        r.Mesh = UnitCube;
        r.Transform.Position = new Vector3(0f, 0f, 900f);
        Assert.Same(UnitCube, ViewReach.MeshFor(r, Vector3.Zero, Near));
    }
}
