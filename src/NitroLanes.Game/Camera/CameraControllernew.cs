namespace NitroLanes.Game;

/// <summary>
/// The chase camera without the steering tilt in the Top and FPS views, without the eased TPS orientation, and
/// without turning for the intro shot (it only moves there).
/// </summary>
public sealed class CameraControllernew : CameraController
{
    protected override bool TurnsForIntro => false;
    protected override bool RollsInTopView => false;
    protected override bool EasesTpsOrientation => false;
    protected override bool RollsInFpsView => false;
}
