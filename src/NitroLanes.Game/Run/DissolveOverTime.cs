namespace NitroLanes.Game;

/// <summary>
/// A dissolve-in that marks a car switch for the chase camera: each time its object is switched on, the
/// material's "_Cutoff" runs from 1 (hidden) to 0 (whole) over <see cref="speed"/> scaled seconds, then
/// <see cref="go"/> shows, and a second later the effect switches itself off and the camera goes back to its view.
/// It steps itself once a frame rather than as a sequence: a checkpoint's car switch then makes no new objects.
/// </summary>
public sealed class DissolveOverTime : Behaviour
{
    public const string CutoffProperty = "_Cutoff";
    private const double ShownSeconds = 1.0;

    public Material? _material;
    public GameObject? go;
    public float speed = 0.5f;
    private float lerpAmount;
    private Camera? reference;

    private Stage _stage;
    private float _elapsed;
    private double _shownFor;
    private int _steppedFrame;

    private enum Stage { Idle, Dissolving, Shown }

    protected override void OnEnable()
    {
        reference = Camera.Main;
        if (go is not null && !go.IsDestroyed) go.SetActive(false);
        SetSwitching(true);
        _stage = Stage.Dissolving;
        _elapsed = 0f;
        // The first step comes at once, as the switch happens; the rest one a frame from the next frame on
        // (switched on between frames, by a host or a test, the next frame steps it).
        _steppedFrame = Runtime.InTick ? Time.FrameCount : Time.FrameCount - 1;
        Dissolve();
    }

    protected override void Update()
    {
        if (_stage == Stage.Idle || _steppedFrame == Time.FrameCount) return;
        _steppedFrame = Time.FrameCount;
        if (_stage == Stage.Dissolving)
        {
            Dissolve();
            return;
        }
        _shownFor += Time.DeltaTime;
        if (_shownFor + 1e-7 < ShownSeconds) return;
        _stage = Stage.Idle;
        GameObject.SetActive(false);
        SetSwitching(false);
    }

    private void Dissolve()
    {
        if (_elapsed < speed)
        {
            _elapsed += Time.DeltaTime;
            lerpAmount = Mathf.Lerp(1f, 0f, _elapsed / speed);
            _material?.SetFloat(CutoffProperty, lerpAmount);
            return;
        }
        // Whole: the new body shows, and the camera keeps its side view a second longer.
        if (go is not null && !go.IsDestroyed) go.SetActive(true);
        _stage = Stage.Shown;
        _shownFor = 0d;
    }

    private void SetSwitching(bool switching)
    {
        if (reference is null || reference.IsDestroyed) return;
        if (reference.GetComponent<CameraController>() is { } camera) camera.playerCarSwitching = switching;
    }
}
