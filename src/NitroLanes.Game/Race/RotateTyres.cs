namespace NitroLanes.Game;

/// <summary>Spins each tyre about its own x axis by <see cref="speed"/> degrees per second of game time, while enabled.</summary>
public sealed class RotateTyres : Behaviour
{
    public float speed;
    public GameObject[] Tyres = Array.Empty<GameObject>();

    protected override void Update()
    {
        var angle = speed * Time.DeltaTime;
        if (angle == 0f) return;
        for (var i = 0; i < Tyres.Length; i++)
            if (Tyres[i] is { IsDestroyed: false } tyre) tyre.Transform.Rotate(angle, 0f, 0f);
    }
}
