using System.Collections;

namespace NitroLanes.Engine.Tests.Core;

/// <summary>Writes every callback it receives into a shared journal, so tests can check the frame order.</summary>
public sealed class Recorder : Behaviour
{
    /// <summary>Shared by every recorder: the test clears it first.</summary>
    public static readonly List<string> Journal = new();
    public bool RunSequence;

    private void Note(string what) => Journal.Add($"{GameObject.Name}.{what}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start()
    {
        Note("Start");
        if (RunSequence) StartCoroutine(Sequence());
    }
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void Update() => Note("Update");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");

    private IEnumerator Sequence()
    {
        while (true)
        {
            yield return null;
            Note("Sequence");
        }
    }
}
