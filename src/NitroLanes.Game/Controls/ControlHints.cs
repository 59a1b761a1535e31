namespace NitroLanes.Game;

/// <summary>
/// The key captions the HUD and the pause panels show, from the player's keys when the scene is built: the
/// defaults keep their short captions ("W / SHIFT"), rebound keys show their first two ("J / K").
/// </summary>
public static class ControlHints
{
    /// <summary>The caption on the action's on-screen button; "" when the action has no key.</summary>
    public static string Keys(ControlAction action)
    {
        var keys = Controls.KeysOf(action);
        if (keys.SequenceEqual(Controls.DefaultKeys(action)))
        {
            switch (action)
            {
                case ControlAction.Nos: return "W / SHIFT";
                case ControlAction.Brake: return "S / SPACE";
                case ControlAction.Pause: return "ESC";
            }
        }
        return Join(keys, " / ", 2);
    }

    /// <summary>
    /// The caption on the action's gamepad button: the first gamepad slot as the controls name it, without the
    /// "PAD " that the options need to tell a button from a key ("RT", "LS LEFT"); <paramref name="fallback"/>
    /// where no controls are known (headless).
    /// </summary>
    public static string Pad(ControlAction action, string fallback)
    {
        if (ControlRebinding.Current is not { } port) return fallback;
        var name = port.SourceName(action, port.KeySlots);
        return name.StartsWith("PAD ", StringComparison.Ordinal) ? name[4..] : name;
    }

    /// <summary>"ESC or P resumes", plus ", R restarts" where the panel restarts too.</summary>
    public static string PauseLine(bool restarts)
    {
        var pause = Join(Controls.KeysOf(ControlAction.Pause), " or ", Controls.MaxKeys);
        var line = pause.Length > 0 ? pause + " resumes" : "";
        if (!restarts) return line;
        var restart = Join(Controls.KeysOf(ControlAction.Restart), " or ", Controls.MaxKeys);
        if (restart.Length == 0) return line;
        return line.Length > 0 ? line + ", " + restart + " restarts" : restart + " restarts";
    }

    /// <summary>A key as the captions and the options write it: "W", "←", "SHIFT", "ESC", "5".</summary>
    public static string KeyName(Key key) => key switch
    {
        >= Key.Alpha0 and <= Key.Alpha9 => ((int)(key - Key.Alpha0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Key.Left => "←",
        Key.Right => "→",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Escape => "ESC",
        Key.Backspace => "BKSP",
        Key.Delete => "DEL",
        Key.Insert => "INS",
        Key.PageUp => "PG UP",
        Key.PageDown => "PG DN",
        Key.LeftShift => "SHIFT",
        Key.RightShift => "R-SHIFT",
        Key.LeftControl => "CTRL",
        Key.RightControl => "R-CTRL",
        Key.LeftAlt => "ALT",
        Key.RightAlt => "R-ALT",
        Key.Minus => "-",
        Key.EqualsSign => "=",
        Key.Comma => ",",
        Key.Period => ".",
        Key.Slash => "/",
        Key.Semicolon => ";",
        Key.Apostrophe => "'",
        Key.LeftBracket => "[",
        Key.RightBracket => "]",
        Key.Backslash => "\\",
        Key.Backquote => "`",
        _ => key.ToString().ToUpperInvariant(),
    };

    private static string Join(ReadOnlySpan<Key> keys, string between, int most)
    {
        var text = "";
        for (var i = 0; i < keys.Length && i < most; i++) text += (i > 0 ? between : "") + KeyName(keys[i]);
        return text;
    }
}
