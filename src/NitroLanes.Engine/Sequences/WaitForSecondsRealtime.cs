namespace NitroLanes.Engine;

/// <summary>Waits real seconds, whatever the time scale. Reusable: the wait is read when yielded.</summary>
public sealed class WaitForSecondsRealtime
{
    public float Seconds;
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;
}
