namespace NitroLanes.Game;

/// <summary>Keeps the car's ground shadow at one height on the road, turned with the car's heading only.</summary>
public sealed class PlayerShadow : Behaviour
{
    public GameObject? playerRef;
    public float shadowVerticalOffset = -0.5f;
    public float terrainHeight;
    public Vector3 baseOffset;

    protected override void Start() => baseOffset = Transform.LocalPosition;

    protected override void Update()
    {
        if (playerRef is null || playerRef.IsDestroyed) return;
        var car = playerRef.Transform;
        Transform.LocalPosition = new Vector3(baseOffset.X, terrainHeight + shadowVerticalOffset - car.Position.Y, baseOffset.Z);
        Transform.Rotation = Euler.FromEulerDegrees(0f, car.EulerAngles.Y, 0f);
    }
}
