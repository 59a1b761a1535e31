namespace NitroLanes.Engine;

/// <summary>
/// Keys (and virtual buttons such as gamepad triggers) that press UI elements as a finger would: the key going down
/// presses the element (a hold button's <see cref="PointerEvents.OnPointerDown"/>, a button's pressed look), the
/// last bound key coming up releases it (<see cref="PointerEvents.OnPointerUp"/>) and clicks its buttons. An
/// element is pressed only while it is shown (active, under enabled canvases); one that is hidden while held is
/// released without a click, and pressed again if it reappears while the key is still held. Nothing is pressed
/// while an input field has the keyboard. The game decides which keys map to which elements; a scene load that
/// destroys an element drops its bindings.
/// </summary>
public static class UiKeyBindings
{
    private static readonly List<KeyBinding> Bindings = new(16);

    public static void Bind(Key key, PointerEvents target) => AddKey(key, target.GameObject);
    public static void Bind(Key key, Selectable target) => AddKey(key, target.GameObject);
    public static void Bind(string virtualButton, PointerEvents target) => AddButton(virtualButton, target.GameObject);
    public static void Bind(string virtualButton, Selectable target) => AddButton(virtualButton, target.GameObject);

    public static void Unbind(Key key, Component target)
    {
        var b = Find(target.GameObject);
        if (b is null) return;
        b.Keys.Remove(key);
        DropIfEmpty(b);
    }

    public static void Unbind(string virtualButton, Component target)
    {
        var b = Find(target.GameObject);
        if (b is null) return;
        b.Buttons.Remove(virtualButton);
        DropIfEmpty(b);
    }

    /// <summary>Removes every binding of the element (releasing it if a key holds it).</summary>
    public static void UnbindAll(Component target)
    {
        var b = Find(target.GameObject);
        if (b is null) return;
        b.Keys.Clear();
        b.Buttons.Clear();
        DropIfEmpty(b);
    }

    public static void Clear()
    {
        for (var i = 0; i < Bindings.Count; i++) ReleaseIfHolding(Bindings[i]);
        Bindings.Clear();
    }

    /// <summary>The element is held by a bound key right now.</summary>
    public static bool IsHeldByKey(Component target) => Find(target.GameObject)?.Holding ?? false;

    internal static void Update()
    {
        var typing = InputField.Focused is not null;
        for (var i = 0; i < Bindings.Count; i++)
        {
            var b = Bindings[i];
            if (b.Element.IsDestroyed)
            {
                Bindings.RemoveAt(i--);
                continue;
            }
            Read(b, out var anyHeld, out var anyDown);
            if (anyDown && !typing) b.Armed = true;
            var shown = UiLayout.IsShown(b.Element);
            if (b.Armed && shown && !b.Holding)
            {
                b.Holding = true;
                UiRouter.Press(b.Element, default, fromPointer: false);
            }
            if (b.Holding && (!anyHeld || !shown))
            {
                b.Holding = false;
                UiRouter.Release(b.Element, click: shown, fromPointer: false);
            }
            if (!anyHeld) b.Armed = false;
        }
    }

    internal static void Reset() => Bindings.Clear();

    private static void Read(KeyBinding b, out bool anyHeld, out bool anyDown)
    {
        anyHeld = false;
        anyDown = false;
        for (var k = 0; k < b.Keys.Count; k++)
        {
            anyHeld |= Input.GetKey(b.Keys[k]);
            anyDown |= Input.GetKeyDown(b.Keys[k]);
        }
        for (var k = 0; k < b.Buttons.Count; k++)
        {
            if (!Input.TryGetButtonState(b.Buttons[k], out var state)) continue;
            anyHeld |= state.Held;
            anyDown |= state.Down;
        }
    }

    private static void AddKey(Key key, GameObject element)
    {
        var b = FindOrAdd(element);
        if (!b.Keys.Contains(key)) b.Keys.Add(key);
    }

    private static void AddButton(string name, GameObject element)
    {
        var b = FindOrAdd(element);
        if (!b.Buttons.Contains(name)) b.Buttons.Add(name);
    }

    private static KeyBinding FindOrAdd(GameObject element)
    {
        var b = Find(element);
        if (b is not null) return b;
        b = new KeyBinding(element);
        Bindings.Add(b);
        return b;
    }

    private static KeyBinding? Find(GameObject element)
    {
        for (var i = 0; i < Bindings.Count; i++)
            if (ReferenceEquals(Bindings[i].Element, element)) return Bindings[i];
        return null;
    }

    private static void DropIfEmpty(KeyBinding b)
    {
        if (!b.IsEmpty) return;
        ReleaseIfHolding(b);
        Bindings.Remove(b);
    }

    private static void ReleaseIfHolding(KeyBinding b)
    {
        if (!b.Holding) return;
        b.Holding = false;
        if (!b.Element.IsDestroyed) UiRouter.Release(b.Element, click: false, fromPointer: false);
    }
}
