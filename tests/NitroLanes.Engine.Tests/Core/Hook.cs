namespace NitroLanes.Engine.Tests.Core;

/// <summary>Journals its lifecycle callbacks like <see cref="Recorder"/>, and runs a test's action from Awake or OnEnable.</summary>
public sealed class Hook : Behaviour
{
    public Action<Hook>? AtAwake;
    public Action<Hook>? AtEnable;

    private void Note(string what) => Recorder.Journal.Add($"{GameObject.Name}.{what}");

    protected override void Awake()
    {
        Note("Awake");
        AtAwake?.Invoke(this);
    }

    protected override void OnEnable()
    {
        Note("OnEnable");
        AtEnable?.Invoke(this);
    }

    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
}
