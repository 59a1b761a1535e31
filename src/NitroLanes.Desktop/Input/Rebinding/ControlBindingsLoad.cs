/*
 * Hands a load's result to the caller: usable bindings even on failure, and EmptiedSlots above
 * zero only with DuplicatesDropped.
 */
namespace NitroLanes.Desktop.Input;

public readonly record struct ControlBindingsLoad(ControlBindings Bindings, ControlBindingsLoadNote Note, int EmptiedSlots);
