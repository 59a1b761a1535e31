namespace NitroLanes.Game;

/// <summary>Spins its object about one of its own axes at <see cref="speed"/> degrees per real second, paused or not.</summary>
public sealed class Rotate : Behaviour
{
    public enum AXIS
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    public float speed;
    public AXIS _axis;

    protected override void Update()
    {
        var angle = speed * Time.UnscaledDeltaTime;
        Transform.Rotate(_axis switch
        {
            AXIS.X => new Vector3(angle, 0f, 0f),
            AXIS.Y => new Vector3(0f, angle, 0f),
            _ => new Vector3(0f, 0f, angle),
        });
    }
}
