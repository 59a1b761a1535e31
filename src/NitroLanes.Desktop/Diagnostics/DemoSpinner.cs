namespace NitroLanes.Desktop.Diagnostics;

/// <summary>Turns its object about the vertical axis, so a screenshot series shows the world is live.</summary>
internal sealed class DemoSpinner : Behaviour
{
    public float DegreesPerSecond = 45f;

    protected override void Update() => Transform.Rotate(0f, DegreesPerSecond * Time.DeltaTime, 0f);
}
