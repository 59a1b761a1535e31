namespace NitroLanes.Game;

/// <summary>
/// An on-screen hold button: a finger down raises <see cref="input"/> towards 1 at <see cref="sensitivity"/>
/// per second, a finger up lowers it towards 0 at <see cref="gravity"/>, on the scaled clock.
/// </summary>
public sealed class UIController : Behaviour
{
    public bool pressing;
    public float input;
    public float sensitivity = 5f;
    public float gravity = 5f;

    public void OnPress() => pressing = true;

    public void OnRelease() => pressing = false;

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        input += pressing ? dt * sensitivity : -dt * gravity;
        input = Mathf.Clamp01(input);
    }

    /// <summary>A hidden button holds nothing, even if the finger never came up.</summary>
    protected override void OnDisable()
    {
        input = 0f;
        pressing = false;
    }
}
