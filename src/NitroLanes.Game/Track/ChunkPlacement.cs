namespace NitroLanes.Game;

/// <summary>Keeps a list of chunks butted end to end along +z, each moved by its own measured length.</summary>
public sealed class ChunkPlacement : Behaviour
{
    public string _tag = "";
    public List<GameObject> roads = new();

    public GameObject? GetChildObject(GameObject parent, string tag) => TaggedDescendant.Find(parent, tag);

    protected override void Update()
    {
        if (roads.Count < 2) return;
        for (var i = 0; i < roads.Count - 1; i++)
        {
            var next = roads[i + 1];
            if (!TaggedDescendant.TryMeasureLength(next, _tag, out var length)) continue;
            next.Transform.Position = roads[i].Transform.Position + new Vector3(0f, 0f, length);
        }
    }
}
