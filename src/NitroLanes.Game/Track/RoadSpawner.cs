namespace NitroLanes.Game;

/// <summary>
/// The endless road: a short queue of chunks, back (index 0) to front. Each "Respawn" volume the car enters
/// moves the back chunk, long out of sight, in front of the front one, so the road never ends and no chunk is
/// ever created while driving.
/// </summary>
public sealed class RoadSpawner : Behaviour
{
    public const string EnvironmentTag = "Environment";

    public List<GameObject> roads = new();
    public float roadLength;

    public GameObject? GetChildObject(GameObject parent, string _tag) => TaggedDescendant.Find(parent, _tag);

    /// <summary>Recycles exactly one chunk. A queue it cannot extend (under two chunks, nothing to measure) is left as it is.</summary>
    public void SpawnRoad()
    {
        if (roads.Count < 2) return;
        var front = roads[^1];
        if (!TaggedDescendant.TryMeasureLength(front, EnvironmentTag, out var length)) return;

        var taken = roads[0];
        roads.RemoveAt(0);
        taken.IsStatic = false;
        // The length is the front chunk's: chunks of different lengths butt up against the one they follow.
        roadLength = length;
        taken.Transform.Position = new Vector3(0f, 0f, front.Transform.Position.Z + roadLength);
        roads.Add(taken);
    }
}
