namespace NitroLanes.Desktop.Input;

public enum BindResult
{
    /// <summary>The slot holds the new source; no other slot had it.</summary>
    Bound,
    /// <summary>Another slot had the source: it now holds what this slot had (or nothing), see the outcome.</summary>
    Swapped,
    /// <summary>The slot already held the source.</summary>
    Unchanged,
    /// <summary>A key for a gamepad slot or a gamepad source for a key slot, or no source at all.</summary>
    Refused,
}
