using System.Runtime.InteropServices;
using NitroLanes.Game;
using Raylib_cs;

namespace NitroLanes.Desktop.Input;

/// <summary>
/// Hands the window's keyboard, mouse, gamepad and typed text to the runtime before each frame: keys as held
/// states (a press and release between two frames still reaches the game as a down and an up), the gamepad through
/// the player's gamepad bindings as the steering axis and one on/off input per action, the mouse as the UI pointer's event queue, characters and pastes to the focused
/// text field.
/// </summary>
internal sealed unsafe class InputFeeder
{
    private static readonly int KeySlots = MaxKey() + 1;
    private readonly bool[] _held = new bool[KeySlots];
    private readonly bool[] _tapped = new bool[KeySlots];
    private readonly bool[] _wasHeld = new bool[KeySlots];
    private readonly HeldKeyGate _gate = new(KeySlots);
    private readonly bool[] _padHeld = new bool[Controls.ActionCount];
    private readonly bool[] _padWasHeld = new bool[Controls.ActionCount];
    private readonly HeldKeyGate _padGate = new(Controls.ActionCount);
    private readonly KeyboardKey[] _pressedThisFrame = new KeyboardKey[32];
    private int _pressedCount;
    private Vector2 _lastPointer = new(float.NaN);
    private bool _pointerInside;
    private bool _mouseHeld;

    /// <summary>The player's controls the gamepad is read through.</summary>
    public ControlBindings Bindings { get; set; } = new();

    /// <summary>The last pointer position handed over (screen pixels).</summary>
    public Vector2 Pointer => _lastPointer;

    public void Feed()
    {
        var pad = GamepadState.Read(Bindings, _padHeld);
        FeedKeys();
        FeedGamepad(pad);
        FeedPointer();
        FeedText();
    }

    /// <summary>Only the mouse reaches the game (a "press a key" prompt has the keys and the gamepad).</summary>
    public void FeedPointerOnly()
    {
        FeedPointer();
        _pressedCount = 0;
        while (Rl.GetCharPressed() != 0) { }
    }

    /// <summary>The game's key for a library key, None for one the game does not know.</summary>
    public static Key GameKey(KeyboardKey native)
    {
        var pairs = KeyMap.Pairs;
        for (var i = 0; i < pairs.Length; i++) if (pairs[i].Native == native) return pairs[i].Game;
        return Key.None;
    }

    /// <summary>The first key that went down since the last frame, as the game names it.</summary>
    public Key FirstPressedKey()
    {
        for (var i = 0; i < _pressedCount; i++)
            if (GameKey(_pressedThisFrame[i]) is var key && key != Key.None) return key;
        return Key.None;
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
        // A key still down now was pressed before the release: it must not count as a new press later on.
        var pairs = KeyMap.Pairs;
        for (var i = 0; i < pairs.Length; i++)
            if (_wasHeld[(int)pairs[i].Game] || Rl.IsKeyDown(pairs[i].Native)) _gate.Hold((int)pairs[i].Game);
        Array.Clear(_wasHeld);
        // The gamepad likewise: a button that closed a prompt must not press what the menu has in focus.
        GamepadState.Read(Bindings, _padHeld);
        for (var a = 0; a < _padHeld.Length; a++)
            if (_padHeld[a] || _padWasHeld[a]) _padGate.Hold(a);
        Array.Clear(_padWasHeld);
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

    private void FeedKeys()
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
            var held = _gate.Pass(index, _held[index]);
            // Tapped between two frames: the game still sees a down, then an up.
            if (!held && _tapped[index] && !_wasHeld[index]) NitroLanes.Engine.Input.SetKey(game, true);
            NitroLanes.Engine.Input.SetKey(game, held);
            _wasHeld[index] = held;
        }
    }

    private bool WasPressed(KeyboardKey key, int count)
    {
        for (var i = 0; i < count; i++) if (_pressedThisFrame[i] == key) return true;
        return false;
    }

    private void FeedGamepad(in GamepadState pad)
    {
        NitroLanes.Engine.Input.SetGamepadAxis(NitroLanes.Engine.Input.HorizontalAxis, pad.Horizontal);
        NitroLanes.Engine.Input.SetGamepadAxis(NitroLanes.Engine.Input.VerticalAxis, pad.Vertical);
        for (var a = 0; a < _padHeld.Length; a++)
        {
            var held = _padGate.Pass(a, _padHeld[a]);
            NitroLanes.Engine.Input.SetVirtualButton(Controls.PadButton((ControlAction)a), held);
            _padWasHeld[a] = held;
        }
        NitroLanes.Engine.Input.SetGamepadState(pad.Connected, pad.Used);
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
