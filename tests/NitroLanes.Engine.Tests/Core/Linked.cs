namespace NitroLanes.Engine.Tests.Core;

/// <summary>A behaviour with authored references and private state, for the copy tests.</summary>
public sealed class Linked : Behaviour
{
    public GameObject? Target;
    public Linked? Peer;
    public GameObject[] Parts = Array.Empty<GameObject>();
    public List<Transform> Points = new();
    public float Speed;
    [SerializeField] private int hidden;
    private int runtimeCounter;

    public int Hidden { get => hidden; set => hidden = value; }
    public int RuntimeCounter { get => runtimeCounter; set => runtimeCounter = value; }
}
