namespace NitroLanes.Game;

/// <summary>
/// Per-layer drawing distances by the machine's memory: the road to 1000 units, the sky dome to 450, near
/// scenery (layer 8) and far scenery (layer 9) as far as the machine can afford.
/// </summary>
public sealed class CameraCulling : Behaviour
{
    public const int DefaultLayer = 0;
    public const int SkydomeLayer = 7;
    public const int NearLayer = 8;
    public const int FarLayer = 9;

    public int defaultCam;
    public int skydomeCam;
    public int nearCam;
    public int farCam;

    protected override void Start()
    {
        defaultCam = 1000;
        skydomeCam = 450;
        switch (MemoryTier.Current)
        {
            case MemoryTier.High: nearCam = 150; farCam = 300; break;
            case MemoryTier.Middle: nearCam = 30; farCam = 150; break;
            default: nearCam = 10; farCam = 100; break;
        }

        var camera = GetComponent<Camera>();
        if (camera is null) return;
        // Every other layer falls back to the far plane.
        var distances = camera.LayerCullDistances;
        Array.Clear(distances);
        distances[DefaultLayer] = defaultCam;
        distances[SkydomeLayer] = skydomeCam;
        distances[NearLayer] = nearCam;
        distances[FarLayer] = farCam;
        camera.LayerCullSpherical = true;
    }
}
