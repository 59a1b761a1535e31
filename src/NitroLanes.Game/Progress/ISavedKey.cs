namespace NitroLanes.Game;

/// <summary>One plain (non-indexed) entry of the key table: its exact text and its type.</summary>
public interface ISavedKey
{
    string Key { get; }
    SavedValueKind Kind { get; }
}
