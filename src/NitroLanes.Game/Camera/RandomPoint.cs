namespace NitroLanes.Game;

/// <summary>Random points for camera shake, drawn from the game's seedable random source.</summary>
public static class RandomPoint
{
    /// <summary>A point inside the unit ball, evenly spread (rejection sampling: no bias towards the corners).</summary>
    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var p = new Vector3(Random.Range(-1f, 1f), Random.Range(-1f, 1f), Random.Range(-1f, 1f));
            if (p.LengthSquared() <= 1f) return p;
        }
    }
}
