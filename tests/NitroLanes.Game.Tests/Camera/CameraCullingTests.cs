/*
 * Checks that CameraCulling, after one frame, has filled the camera's per-layer cull distances
 * according to the device memory, which each case overrides.
 */
namespace NitroLanes.Game.Tests;

public sealed class CameraCullingTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose()
    {
        // The override is set through a static call outside the world, so it is cleared here to
        // keep it from reaching later tests.
        DeviceInfo.ClearMemoryOverride();
        _world.Dispose();
    }

    /// <summary>
    /// The limits belong to the upper tier: 3072 and 2048 get the larger distances, one megabyte
    /// less the smaller.
    /// </summary>
    [Theory]
    [InlineData(8192, 150, 300)]
    [InlineData(3072, 150, 300)]
    [InlineData(3071, 30, 150)]
    [InlineData(2048, 30, 150)]
    [InlineData(2047, 10, 100)]
    [InlineData(1024, 10, 100)]
    public void LayerDistancesFollowTheMemoryTier(int memoryMb, int near, int far)
    {
        DeviceInfo.OverrideMemory(memoryMb);
        var obj = new GameObject("Main Camera");
        var camera = obj.AddComponent<Camera>();
        // Layer 3 starts with a stray value to prove that unlisted layers are reset to 0.
        camera.LayerCullDistances[3] = 42f;
        obj.AddComponent<CameraCulling>();
        Runtime.Tick(0.02f);

        var d = camera.LayerCullDistances;
        Assert.Equal(1000f, d[0]);
        Assert.Equal(450f, d[7]);
        Assert.Equal(near, d[8]);
        Assert.Equal(far, d[9]);
        Assert.Equal(0f, d[3]);
        Assert.True(camera.LayerCullSpherical);
    }
}
