using System.Runtime.InteropServices;
using Raylib_cs;

namespace NitroLanes.Desktop.Input;

/// <summary>
/// Hands the window's keyboard, mouse, gamepad and typed text to the runtime before each frame: keys as held
/// states (a press and release between two frames still reaches the game as a down and an up), the gamepad as the
/// axes and the trigger buttons, the mouse as the UI pointer's event queue, characters and pastes to the focused
/// text field.
/// </summary>
internal sealed unsafe class InputFeeder
{
    /// <summary>Names of the trigger buttons the game's key bindings hold the HUD with.</summary>
    public const string RightTriggerButton = "RightTrigger";
    public const string LeftTriggerButton = "LeftTrigger";

    private static readonly int KeySlots = MaxKey() + 1;
    private readonly bool[] _held = new bool[KeySlots];
    private readonly bool[] _tapped = new bool[KeySlots];
    private readonly bool[] _wasHeld = new bool[KeySlots];
    private readonly KeyboardKey[] _pressedThisFrame = new KeyboardKey[32];
    private int _pressedCount;
    private Vector2 _lastPointer = new(float.NaN);
    private bool _pointerInside;
    private bool _mouseHeld;

    /// <summary>The last pointer position handed over (screen pixels).</summary>
    public Vector2 Pointer => _lastPointer;

    public void Feed()
    {
        var pad = GamepadState.Read();
        FeedKeys(pad);
        FeedGamepad(pad);
        FeedPointer();
        FeedText();
    }

    /// <summary>Follows the mouse without handing anything to the game (an overlay has the pointer).</summary>
    public void TrackPointerOnly()
    {
        _lastPointer = Rl.GetMousePosition();
        // Drop what arrived so it is not replayed once the overlay closes.
        _pressedCount = 0;
        while (Rl.GetCharPressed() != 0) { }
    }

    /// <summary>The window lost focus: nothing may stay held.</summary>
    public void ReleaseAll()
    {
        NitroLanes.Engine.Input.ReleaseAll();
        Array.Clear(_wasHeld);
        if (_mouseHeld)
        {
            _mouseHeld = false;
            PointerInput.Queue(PointerEventKind.Up, _lastPointer);
        }
    }

    /// <summary>
    /// Start of a frame: takes the keys that went down since the last one, even those already released again
    /// (a quick tap), so both the host's shortcuts and the game see them.
    /// </summary>
    public void BeginFrame()
    {
        _pressedCount = 0;
        for (var k = Rl.GetKeyPressed(); k != 0; k = Rl.GetKeyPressed())
            if (_pressedCount < _pressedThisFrame.Length) _pressedThisFrame[_pressedCount++] = (KeyboardKey)k;
    }

    /// <summary>The key went down since the last frame.</summary>
    public bool WasPressed(KeyboardKey key) => WasPressed(key, _pressedCount) || Rl.IsKeyPressed(key);

    private void FeedKeys(in GamepadState pad)
    {
        var pressed = _pressedCount;

        Array.Clear(_held);
        Array.Clear(_tapped);
        var pairs = KeyMap.Pairs;
        for (var i = 0; i < pairs.Length; i++)
        {
            var (native, game) = pairs[i];
            if (Rl.IsKeyDown(native)) _held[(int)game] = true;
            else if (WasPressed(native, pressed)) _tapped[(int)game] = true;
        }
        for (var i = 0; i < pairs.Length; i++)
        {
            var game = pairs[i].Game;
            var index = (int)game;
            var held = _held[index] || PadHolds(pad, game);
            // Tapped between two frames: the game still sees a down, then an up.
            if (!held && _tapped[index] && !_wasHeld[index]) NitroLanes.Engine.Input.SetKey(game, true);
            NitroLanes.Engine.Input.SetKey(game, held);
            _wasHeld[index] = held;
        }
    }

    private static bool PadHolds(in GamepadState pad, Key key) => pad.Connected && key switch
    {
        Key.Enter => pad.Confirm,
        Key.Escape => pad.Pause || pad.Back,
        Key.C => pad.SwitchCamera,
        _ => false,
    };

    private bool WasPressed(KeyboardKey key, int count)
    {
        for (var i = 0; i < count; i++) if (_pressedThisFrame[i] == key) return true;
        return false;
    }

    private static void FeedGamepad(in GamepadState pad)
    {
        NitroLanes.Engine.Input.SetGamepadAxis(NitroLanes.Engine.Input.HorizontalAxis, pad.Horizontal);
        NitroLanes.Engine.Input.SetGamepadAxis(NitroLanes.Engine.Input.VerticalAxis, pad.Vertical);
        NitroLanes.Engine.Input.SetVirtualButton(RightTriggerButton, pad.RightTrigger);
        NitroLanes.Engine.Input.SetVirtualButton(LeftTriggerButton, pad.LeftTrigger);
    }

    private void FeedPointer()
    {
        var inside = Rl.IsCursorOnScreen();
        var position = Rl.GetMousePosition();
        if (position != _lastPointer && (inside || _mouseHeld))
        {
            _lastPointer = position;
            PointerInput.Queue(PointerEventKind.Move, position);
        }
        if (Rl.IsMouseButtonPressed(MouseButton.Left) && !_mouseHeld)
        {
            _mouseHeld = true;
            PointerInput.Queue(PointerEventKind.Down, position);
        }
        if (!Rl.IsMouseButtonDown(MouseButton.Left) && _mouseHeld)
        {
            _mouseHeld = false;
            PointerInput.Queue(PointerEventKind.Up, position);
        }
        var wheel = Rl.GetMouseWheelMove();
        if (wheel != 0f && inside) PointerInput.QueueScroll(position, wheel);
        if (_pointerInside && !inside && !_mouseHeld) PointerInput.Queue(PointerEventKind.Leave, position);
        _pointerInside = inside;
    }

    private static int MaxKey()
    {
        var max = 0;
        foreach (var (_, game) in KeyMap.Pairs) max = Math.Max(max, (int)game);
        return max;
    }

    private static void FeedText()
    {
        for (var c = Rl.GetCharPressed(); c != 0; c = Rl.GetCharPressed())
        {
            if (c < 0x10000)
            {
                NitroLanes.Engine.Input.QueueCharacter((char)c);
            }
            else if (c <= 0x10FFFF)
            {
                var v = c - 0x10000;
                NitroLanes.Engine.Input.QueueCharacter((char)(0xD800 + (v >> 10)));
                NitroLanes.Engine.Input.QueueCharacter((char)(0xDC00 + (v & 0x3FF)));
            }
        }
        // A held Backspace repeats, as in any text box (the first press arrives as the key itself).
        if (Rl.IsKeyPressedRepeat(KeyboardKey.Backspace) && !Rl.IsKeyPressed(KeyboardKey.Backspace))
            NitroLanes.Engine.Input.QueueCharacter('\b');

        var ctrl = Rl.IsKeyDown(KeyboardKey.LeftControl) || Rl.IsKeyDown(KeyboardKey.RightControl);
        if (ctrl && Rl.IsKeyPressed(KeyboardKey.V) && InputField.Focused is { } field)
        {
            var text = Marshal.PtrToStringUTF8((nint)Rl.GetClipboardText());
            if (!string.IsNullOrEmpty(text)) field.Insert(text);
        }
    }
}
