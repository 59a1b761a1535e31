namespace NitroLanes.Engine;

/// <summary>
/// The frame's input step: the host's key states become this frame's keys and axes, queued pointer events go to the
/// UI in order, bound keys press their elements, and the focused input field takes the typed text.
/// </summary>
internal static class FrameInput
{
    internal static void Dispatch()
    {
        Input.BeginFrame(Time.UnscaledDeltaTime);
        PointerInput.Dispatch();
        UiRouter.RefreshHover();
        // Bindings before typing: an Enter that ends an edit must not also press a bound dialog button.
        UiKeyBindings.Update();
        InputField.Focused?.ProcessTyping();
    }

    internal static void Reset()
    {
        Input.Reset();
        PointerInput.Reset();
        UiRouter.Reset();
        UiKeyBindings.Reset();
        InputField.ResetFocus();
    }
}
