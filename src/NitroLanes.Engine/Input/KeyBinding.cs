namespace NitroLanes.Engine;

/// <summary>The keys and virtual buttons that hold one UI element, and whether they are holding it now.</summary>
internal sealed class KeyBinding
{
    public KeyBinding(GameObject element) => Element = element;

    public GameObject Element { get; }
    public readonly List<Key> Keys = new(4);
    public readonly List<string> Buttons = new(2);

    /// <summary>A bound input went down (not while typing) and some bound input is still held.</summary>
    public bool Armed;

    /// <summary>The element is pressed on this binding's behalf.</summary>
    public bool Holding;

    public bool IsEmpty => Keys.Count == 0 && Buttons.Count == 0;
}
