/*
 * Stages of the rebinding prompt: Waiting listens for input, the later three are its endings.
 */
namespace NitroLanes.Desktop.Input;

public enum PromptState
{
    Idle,
    Waiting,
    Captured,
    Cancelled,
    TimedOut,
}
