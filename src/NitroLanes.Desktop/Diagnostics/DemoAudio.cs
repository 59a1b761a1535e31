namespace NitroLanes.Desktop.Diagnostics;

/// <summary>The self-test's sound: a hum whose pitch follows the axis, and a chime at start and on each click.</summary>
internal sealed class DemoAudio : Behaviour
{
    public AudioSource Hum = null!;
    public AudioSource Effects = null!;
    public AudioClip Chime = null!;
    public DemoAxisMover Mover = null!;

    protected override void Start() => Effects.PlayOneShot(Chime);

    protected override void Update() => Hum.Pitch = 1f + 0.5f * MathF.Abs(Mover.Axis);

    public void Click() => Effects.PlayOneShot(Chime);
}
