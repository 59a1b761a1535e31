namespace NitroLanes.Desktop.Input;

public enum ControlBindingsLoadNote
{
    /// <summary>No controls file yet (a new player, or a save from before rebinding): the defaults.</summary>
    NoFile,
    Loaded,
    /// <summary>The file held a source twice; the later slots were emptied and should be shown as unbound.</summary>
    DuplicatesDropped,
    /// <summary>The file could not be read: the defaults, and the file is left for the player to look at.</summary>
    Unreadable,
}
