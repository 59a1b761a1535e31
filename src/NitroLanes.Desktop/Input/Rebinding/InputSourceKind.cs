namespace NitroLanes.Desktop.Input;

public enum InputSourceKind
{
    None,
    Key,
    PadButton,
    /// <summary>A stick or trigger pushed one way past the half.</summary>
    PadAxis,
}
