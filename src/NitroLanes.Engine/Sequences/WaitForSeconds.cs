namespace NitroLanes.Engine;

/// <summary>Waits scaled seconds: frozen while the time scale is 0. Reusable: the wait is read when yielded.</summary>
public sealed class WaitForSeconds
{
    public float Seconds;
    public WaitForSeconds(float seconds) => Seconds = seconds;
}
