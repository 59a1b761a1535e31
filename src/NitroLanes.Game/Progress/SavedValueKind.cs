namespace NitroLanes.Game;

/// <summary>The one type a saved key is always written and read with.</summary>
public enum SavedValueKind
{
    Int,
    Float,
    String,
}
