namespace NitroLanes.Game;

/// <summary>
/// A train crossing the track: switched on, it starts at <see cref="fromX"/> and runs along world x at
/// <see cref="speed"/> in game time; once past <see cref="toX"/> it switches itself off.
/// </summary>
public sealed class TrainRun : Behaviour
{
    public float fromX = -160f;
    public float toX = 160f;
    public float speed = 45f;

    protected override void OnEnable()
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(fromX, p.Y, p.Z);
    }

    protected override void Update()
    {
        var p = Transform.Position;
        var step = speed * Time.DeltaTime;
        var x = fromX <= toX ? p.X + step : p.X - step;
        Transform.Position = new Vector3(x, p.Y, p.Z);
        if (fromX <= toX ? x >= toX : x <= toX) GameObject.SetActive(false);
    }
}
