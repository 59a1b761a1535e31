/*
 * Checks how a Camera decides what is visible, which camera counts as Main, and which way its view
 * axes point. The visibility tests put a scaled unit cube in front of a camera left at the origin
 * and ask IsVisible directly, without drawing a frame. The Main test works on the static list of
 * cameras, so cameras left over from another test would change its result; the reset in the
 * constructor clears them.
 */
namespace NitroLanes.Engine.Tests.Rendering;

public sealed class CameraTests
{
    public CameraTests() => Runtime.Reset();

    /// <summary>
    /// With sides of 1, the scale given to a target is also its size in world units. The mesh is
    /// built once and shared by the tests.
    /// </summary>
    private static readonly Mesh UnitCube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build();

    [Theory]
    // layer, where, size, far clip, layer 8 distance, spherical, visible
    [InlineData(0, 0f, 0f, 10f, 1f, 1000f, 100f, true, true)]     // plainly in view
    [InlineData(5, 0f, 0f, 10f, 1f, 1000f, 100f, true, false)]    // layer 5 left out of the mask
    [InlineData(0, 0f, 0f, 900f, 1f, 1000f, 100f, true, true)]    // no layer distance: the far plane decides
    [InlineData(0, 0f, 0f, 1010f, 1f, 1000f, 100f, true, false)]  // beyond the far plane
    [InlineData(0, 0f, 0f, 10f, 1f, 1f, 100f, true, false)]       // far clip 1 (paused): nothing
    [InlineData(8, 0f, 0f, 90f, 1f, 1000f, 100f, true, true)]     // within the layer's distance
    [InlineData(8, 0f, 0f, 110f, 1f, 1000f, 100f, true, false)]   // beyond it
    [InlineData(8, 0f, 0f, 110f, 30f, 1000f, 100f, true, true)]   // beyond, but its size reaches back in
    [InlineData(8, 60f, 0f, 90f, 1f, 1000f, 100f, true, false)]   // 108 away as a sphere
    [InlineData(8, 60f, 0f, 90f, 1f, 1000f, 100f, false, true)]   // but only 90 deep along the view
    [InlineData(0, 0f, 0f, -10f, 1f, 1000f, 100f, true, false)]   // behind the camera
    [InlineData(0, 0f, 30f, 10f, 1f, 1000f, 100f, true, false)]   // above the view
    public void CullingAppliesMaskFarClipAndLayerDistances(int layer, float x, float y, float z, float size,
        float far, float layer8Distance, bool spherical, bool visible)
    {
        var camera = new GameObject("cam").AddComponent<Camera>();
        // Clears bit 5 and leaves the others set, so only layer 5 is masked out.
        camera.CullingMask = ~(1 << 5);
        camera.FarClipPlane = far;
        // Only entry 8 is set; the rows on layer 0 show that an untouched entry leaves the
        // decision to the far plane.
        camera.LayerCullDistances[8] = layer8Distance;
        camera.LayerCullSpherical = spherical;
        var target = new GameObject("target") { Layer = layer }.AddComponent<MeshRenderer>();
        target.Mesh = UnitCube;
        target.Transform.Position = new Vector3(x, y, z);
        // For the row of size 30 at z = 110 the near face is at 95, inside the limit of 100; at
        // size 1 it is at 109.5 and culled.
        target.Transform.LocalScale = new Vector3(size);

        Assert.Equal(visible, camera.IsVisible(target));
    }

    [Fact]
    public void ADisabledOrInactiveRendererIsNotVisible()
    {
        var camera = new GameObject("cam").AddComponent<Camera>();
        var target = new GameObject("target").AddComponent<MeshRenderer>();
        target.Mesh = UnitCube;
        target.Transform.Position = new Vector3(0f, 0f, 10f);
        // Seen first while switched on, so the later failures can only come from the switches.
        Assert.True(camera.IsVisible(target));

        target.Enabled = false;
        Assert.False(camera.IsVisible(target));
        // Enabled again so that the next check depends on the inactive object alone.
        target.Enabled = true;
        target.GameObject.SetActive(false);
        Assert.False(camera.IsVisible(target));
    }

    [Fact]
    public void MainIsTheFirstEnabledCameraTaggedMainCamera()
    {
        // Created first but untagged, so picking it would show that the tag was ignored.
        new GameObject("ui").AddComponent<Camera>();
        var off = new GameObject("off") { Tag = "MainCamera" }.AddComponent<Camera>();
        off.Enabled = false;
        var main = new GameObject("main") { Tag = "MainCamera" }.AddComponent<Camera>();
        var later = new GameObject("later") { Tag = "MainCamera" }.AddComponent<Camera>();

        Assert.Same(main, Camera.Main);
        // The list holds the disabled and the untagged camera too; Main does its own filtering.
        Assert.Equal(4, Camera.AllCameras.Count);

        main.GameObject.SetActive(false);
        Assert.Same(later, Camera.Main);
        GameObject.Destroy(later.GameObject);
        // Destruction is checked after a frame has run. The untagged and the disabled camera still
        // exist then, yet neither may stand in as Main.
        Runtime.Tick(0.02f);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void TheViewMatrixPutsWhatIsAheadOnPlusZAndWhatIsRightOnPlusX()
    {
        var camera = new GameObject("cam").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 5f, 0f);
        camera.Transform.Rotation = Euler.FromEulerDegrees(0f, 90f, 0f); // looking along +x; its right is -z

        var view = camera.ViewMatrix;

        // Relative to the camera the point is (10, 0, 0), straight ahead, so it becomes z = 10.
        AssertNear(new Vector3(0f, 0f, 10f), Vector3.Transform(new Vector3(10f, 5f, 0f), view));
        // Relative to the camera this is (0, 2, -3): 3 to the right and 2 up, hence (3, 2, 0).
        AssertNear(new Vector3(3f, 2f, 0f), Vector3.Transform(new Vector3(0f, 7f, -3f), view));
    }

    /// <summary>
    /// The small tolerance absorbs rounding from the rotation, which exact equality would not.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
