namespace NitroLanes.Desktop.Diagnostics;

/// <summary>Moves its object sideways with the "Horizontal" axis: keyboard or gamepad steering, visibly.</summary>
internal sealed class DemoAxisMover : Behaviour
{
    public float Speed = 4f;
    public float Limit = 5f;

    public float Axis { get; private set; }

    protected override void Update()
    {
        Axis = NitroLanes.Engine.Input.GetAxis(NitroLanes.Engine.Input.HorizontalAxis);
        var p = Transform.Position;
        p.X = Math.Clamp(p.X + Axis * Speed * Time.DeltaTime, -Limit, Limit);
        Transform.Position = p;
    }
}
