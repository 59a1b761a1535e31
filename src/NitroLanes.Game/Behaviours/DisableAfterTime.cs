namespace NitroLanes.Game;

/// <summary>
/// Switches its object off <see cref="delay"/> real seconds after each time it is switched on, so it also ends
/// during a pause. Notices and pooled effects use it every few seconds in a run: the wait is kept here rather
/// than as a new sequence each time. Switching the object off cancels the wait; on again starts it over.
/// </summary>
public sealed class DisableAfterTime : Behaviour
{
    public float delay = 0.5f;

    private double _offAt;
    private int _enabledFrame;

    protected override void OnEnable()
    {
        _offAt = Time.RealtimeSinceStartup + (double)delay;
        _enabledFrame = Time.FrameCount;
    }

    protected override void Update()
    {
        // Like a wait begun this frame, it ends on a later frame at the earliest.
        if (Time.FrameCount == _enabledFrame) return;
        if (Time.RealtimeSinceStartup + 1e-7 >= _offAt) GameObject.SetActive(false);
    }
}
