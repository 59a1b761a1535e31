namespace NitroLanes.Game;

/// <summary>
/// A level's intro shot: the camera circles the starting grid at a fixed radius and height, always looking at
/// its centre, in game time (a paused race holds the shot).
/// </summary>
public sealed class IntroOrbit : Behaviour
{
    public Vector3 centre;
    public float radius = 14f;
    public float height = 4f;
    public float startAngle = 30f;
    public float degreesPerSecond = 14f;
    /// <summary>The point looked at sits this far above the centre.</summary>
    public float lookHeight = 1f;

    private float _angle;

    protected override void OnEnable()
    {
        _angle = startAngle;
        Place();
    }

    protected override void LateUpdate()
    {
        _angle += degreesPerSecond * Time.DeltaTime;
        Place();
    }

    private void Place()
    {
        var radians = _angle * (MathF.PI / 180f);
        Transform.Position = centre + new Vector3(MathF.Sin(radians) * radius, height, MathF.Cos(radians) * radius);
        Transform.LookAt(centre + new Vector3(0f, lookHeight, 0f));
    }
}
