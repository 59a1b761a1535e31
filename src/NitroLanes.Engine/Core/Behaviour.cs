/*
 * Gives scene scripts their base: overridable callbacks that do nothing by default, an enabled
 * switch, and short forwards to the engine's services. Control comes in through the internal Call
 * methods, each of which invokes one protected callback and so lands in the subclass's override.
 * It goes out through the enabled setter, which notifies Runtime, and through the coroutine,
 * delayed-call and scene-object helpers, which hand their work to Sequencer, DelayedCalls and
 * GameObject. The only state held here is the enabled flag and the internal fields, which this
 * class declares but does not itself set.
 */
using System.Collections;

namespace NitroLanes.Engine;

/// <summary>
/// A component with an enabled flag and the runtime's callbacks. Subclasses override only what they use; the
/// runtime learns which callbacks a type overrides once per type and skips the rest.
/// </summary>
public abstract class Behaviour : Component
{
    /// <summary>
    /// Writing this field directly skips the notification that the Enabled setter sends to Runtime.
    /// </summary>
    [SerializeField] private bool _enabled = true;

    internal bool _awoken;
    internal bool _started;
    internal bool _enableNotified;
    internal bool _queuedForStart;
    /// <summary>
    /// The null! only quiets the compiler: the field is null on a new instance and must be assigned
    /// before anything reads it.
    /// </summary>
    internal BehaviourTypeInfo _typeInfo = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            // Assigning the current value ends here, so Runtime hears only of real changes.
            if (_enabled == value) return;
            // Stored before the notification because callbacks may read it: AudioSource.OnEnable
            // calls Play, which returns without a sound while IsActiveAndEnabled is false.
            _enabled = value;
            Runtime.OnBehaviourEnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>
    /// The bodies are empty, so a direct subclass need not call base; a class deriving from another
    /// behaviour must, or it replaces that one's callback.
    /// </summary>
    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnTriggerEnter(BoxCollider other) { }
    protected virtual void OnTriggerStay(BoxCollider other) { }
    protected virtual void OnTriggerExit(BoxCollider other) { }
    protected virtual void OnCollisionEnter(Collision collision) { }
    protected virtual void OnCollisionExit(Collision collision) { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationQuit() { }
    protected virtual void OnGUI() { }

    // The runtime calls the callbacks through these, so subclasses in any assembly override them as plain protected.
    internal void CallAwake() => Awake();
    /// <summary>
    /// Nothing is caught in these forwards, so an exception thrown by an override reaches the
    /// caller.
    /// </summary>
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();
    internal void CallOnTriggerEnter(BoxCollider other) => OnTriggerEnter(other);
    internal void CallOnTriggerStay(BoxCollider other) => OnTriggerStay(other);
    internal void CallOnTriggerExit(BoxCollider other) => OnTriggerExit(other);
    internal void CallOnCollisionEnter(Collision collision) => OnCollisionEnter(collision);
    internal void CallOnCollisionExit(Collision collision) => OnCollisionExit(collision);
    internal void CallOnApplicationPause(bool paused) => OnApplicationPause(paused);
    internal void CallOnApplicationQuit() => OnApplicationQuit();
    internal void CallOnGUI() => OnGUI();

    // Timed sequences and delayed calls.
    public Coroutine? StartCoroutine(IEnumerator routine) => Sequencer.Start(this, routine, null);
    public Coroutine? StartCoroutine(string methodName) => Sequencer.StartByName(this, methodName, null);
    public Coroutine? StartCoroutine(string methodName, object? argument) => Sequencer.StartByName(this, methodName, argument);
    public void StopCoroutine(string methodName) => Sequencer.StopByName(this, methodName);
    /// <summary>
    /// Passes the handle alone, without this behaviour, unlike the other stop overloads.
    /// </summary>
    public void StopCoroutine(Coroutine? routine) => Sequencer.Stop(routine);
    public void StopCoroutine(IEnumerator? routine) => Sequencer.Stop(this, routine);
    public void StopAllCoroutines() => Sequencer.StopAll(this);

    /// <summary>
    /// The −1 fills the repeat-rate argument to mark a single call; InvokeRepeating with a rate of
    /// −1 would make the identical request.
    /// </summary>
    public void Invoke(string methodName, float delay) => DelayedCalls.Schedule(this, methodName, delay, -1f);
    public void InvokeRepeating(string methodName, float delay, float repeatRate) => DelayedCalls.Schedule(this, methodName, delay, repeatRate);
    public void CancelInvoke(string methodName) => DelayedCalls.Cancel(this, methodName);
    /// <summary>
    /// Null takes the place of a method name here and in IsInvoking below, so passing null to the
    /// named overloads makes the same request.
    /// </summary>
    public void CancelInvoke() => DelayedCalls.Cancel(this, null);
    public bool IsInvoking(string methodName) => DelayedCalls.IsScheduled(this, methodName);
    public bool IsInvoking() => DelayedCalls.IsScheduled(this, null);

    // Scene-object helpers so behaviours read like their scene scripts.
    public static void Destroy(GameObject? obj) => GameObject.Destroy(obj);
    public static void Destroy(GameObject? obj, float delay) => GameObject.Destroy(obj, delay);
    /// <summary>
    /// Destroy(this) in a script binds to this overload, not the GameObject one; to name the whole
    /// object, pass its GameObject.
    /// </summary>
    public static void Destroy(Component? component) => GameObject.Destroy(component);
    public static void DontDestroyOnLoad(GameObject obj) => GameObject.DontDestroyOnLoad(obj);
    public static GameObject Instantiate(GameObject original) => GameObject.Instantiate(original);
    public static GameObject Instantiate(GameObject original, Vector3 position, Quaternion rotation) => GameObject.Instantiate(original, position, rotation);
    public static GameObject Instantiate(GameObject original, Transform parent) => GameObject.Instantiate(original, parent);
}
