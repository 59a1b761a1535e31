using System.Collections;

namespace NitroLanes.Engine.Tests.Core;

/// <summary>Writes every callback it receives into a shared journal, so tests can check the frame order.</summary>
public sealed class Recorder : Behaviour
{
    /// <summary>Shared by every recorder: the test clears it first.</summary>
    public static readonly List<string> Journal = new();
    public bool RunSequence;

    private void Note(string what) => Journal.Add($"{GameObject.Name}.{what}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start()
    {
        Note("Start");
        if (RunSequence) StartCoroutine(Sequence());
    }
    protected override void FixedUpdate() => Note("FixedUpdate");
    protected override void Update() => Note("Update");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");

    private IEnumerator Sequence()
    {
        while (true)
        {
            yield return null;
            Note("Sequence");
        }
    }
}
