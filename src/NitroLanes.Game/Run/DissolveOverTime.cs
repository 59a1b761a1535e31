using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// A dissolve-in that marks a car switch for the chase camera: each time its object is switched on, the
/// material's "_Cutoff" runs from 1 (hidden) to 0 (whole) over <see cref="speed"/> scaled seconds, then
/// <see cref="go"/> shows, and a second later the effect switches itself off and the camera goes back to its view.
/// </summary>
public sealed class DissolveOverTime : Behaviour
{
    public const string CutoffProperty = "_Cutoff";

    public Material? _material;
    public GameObject? go;
    public float speed = 0.5f;
    private float lerpAmount;
    private Camera? reference;

    private readonly WaitForSeconds _afterShown = new(1f);

    protected override void OnEnable()
    {
        reference = Camera.Main;
        if (go is not null && !go.IsDestroyed) go.SetActive(false);
        StopCoroutine(nameof(Dissolve));
        SetSwitching(true);
        StartCoroutine(Dissolve());
    }

    private IEnumerator Dissolve()
    {
        var elapsed = 0f;
        while (elapsed < speed)
        {
            elapsed += Time.DeltaTime;
            lerpAmount = Mathf.Lerp(1f, 0f, elapsed / speed);
            _material?.SetFloat(CutoffProperty, lerpAmount);
            yield return null;
        }
        if (go is not null && !go.IsDestroyed) go.SetActive(true);
        yield return _afterShown;
        GameObject.SetActive(false);
        SetSwitching(false);
    }

    private void SetSwitching(bool switching)
    {
        if (reference is null || reference.IsDestroyed) return;
        if (reference.GetComponent<CameraController>() is { } camera) camera.playerCarSwitching = switching;
    }
}
