using System.Collections;

namespace NitroLanes.Bench;

/// <summary>A typical small behaviour: moves along z in Update and runs a looping timed sequence.</summary>
public sealed class BenchTicker : Behaviour
{
    private static readonly WaitForSeconds Tick = new(0.25f);
    public float Speed;
    public int Beats;

    protected override void Start() => StartCoroutine(Beat());

    protected override void Update()
    {
        if (Speed == 0f) return;
        var p = Transform.Position;
        p.Z += Speed * Time.DeltaTime;
        if (p.Z > 2100f) p.Z -= 2100f;
        Transform.Position = p;
    }

    private IEnumerator Beat()
    {
        while (true)
        {
            yield return Tick;
            Beats++;
        }
    }
}
