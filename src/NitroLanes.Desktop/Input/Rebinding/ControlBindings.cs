using NitroLanes.Game;

namespace NitroLanes.Desktop.Input;

/// <summary>
/// The player's controls: each action has three key slots and two gamepad slots (a stick and the d-pad for
/// steering, say). Within a group of actions (<see cref="Controls.GroupOf"/>) a source is held by one slot at
/// most; binding it elsewhere in the group swaps the two slots' sources, so nothing is lost without being
/// reported. Esc can still pause a run and go back in the menus: those two actions are never read together.
/// </summary>
public sealed class ControlBindings
{
    public const int KeySlots = Controls.MaxKeys;
    public const int PadSlots = 2;
    /// <summary>The first gamepad slot.</summary>
    public const int PadSlot = KeySlots;
    public const int SlotsPerAction = KeySlots + PadSlots;
    public static readonly int ActionCount = Controls.ActionCount;

    private readonly InputSource[] _slots = new InputSource[ActionCount * SlotsPerAction];

    public ControlBindings() => ResetToDefaults();

    public InputSource Get(ControlAction action, int slot) => _slots[Index(action, slot)];

    public static bool IsPadSlot(int slot) => slot >= KeySlots;

    /// <summary>The action whose slot holds <paramref name="source"/>, if any.</summary>
    public bool TryFind(InputSource source, out ControlAction action, out int slot)
    {
        for (var i = 0; i < _slots.Length; i++)
        {
            if (source.IsNone || _slots[i] != source) continue;
            action = (ControlAction)(i / SlotsPerAction);
            slot = i % SlotsPerAction;
            return true;
        }
        action = default;
        slot = -1;
        return false;
    }

    public bool IsHeldBy(ControlAction action, InputSource source)
    {
        for (var s = 0; s < SlotsPerAction; s++)
            if (!source.IsNone && Get(action, s) == source) return true;
        return false;
    }

    public BindOutcome Bind(ControlAction action, int slot, InputSource source)
    {
        var index = Index(action, slot);
        if (source.IsNone || source.IsGamepad != IsPadSlot(slot)) return new BindOutcome(BindResult.Refused);
        var old = _slots[index];
        if (old == source) return new BindOutcome(BindResult.Unchanged);

        _slots[index] = source;
        var group = Controls.GroupOf(action);
        for (var i = 0; i < _slots.Length; i++)
        {
            if (i == index || _slots[i] != source || Controls.GroupOf((ControlAction)(i / SlotsPerAction)) != group) continue;
            _slots[i] = old;
            return new BindOutcome(BindResult.Swapped, (ControlAction)(i / SlotsPerAction), i % SlotsPerAction, old);
        }
        return new BindOutcome(BindResult.Bound);
    }

    public void Unbind(ControlAction action, int slot) => _slots[Index(action, slot)] = InputSource.None;

    public void ResetToDefaults()
    {
        Array.Clear(_slots);
        var defaults = ControlDefaults.All;
        for (var i = 0; i < defaults.Length; i++)
        {
            var (action, slot, source) = defaults[i];
            _slots[Index(action, slot)] = source;
        }
    }

    /// <summary>
    /// A hand-edited or older file can hold one source twice in a group: the first slot (in action order) keeps it
    /// and the later ones are emptied. Returns how many slots were emptied, so the caller can say so.
    /// </summary>
    public int ResolveDuplicates()
    {
        var emptied = 0;
        for (var i = 0; i < _slots.Length; i++)
        {
            if (_slots[i].IsNone) continue;
            var group = Controls.GroupOf((ControlAction)(i / SlotsPerAction));
            for (var j = i + 1; j < _slots.Length; j++)
            {
                if (_slots[j] != _slots[i] || Controls.GroupOf((ControlAction)(j / SlotsPerAction)) != group) continue;
                _slots[j] = InputSource.None;
                emptied++;
            }
        }
        return emptied;
    }

    /// <summary>Sets a slot as read from a file, with no swapping (<see cref="ResolveDuplicates"/> follows).</summary>
    internal void Load(ControlAction action, int slot, InputSource source)
    {
        if (!source.IsNone && source.IsGamepad != IsPadSlot(slot)) return;
        _slots[Index(action, slot)] = source;
    }

    /// <summary>Makes this table a copy of <paramref name="other"/> (an undo of a change the options refuse).</summary>
    public void CopyFrom(ControlBindings other) => Array.Copy(other._slots, _slots, _slots.Length);

    /// <summary>The action's keys in slot order, for the game's table (empty slots left out).</summary>
    public int KeysOf(ControlAction action, Span<Key> into)
    {
        var n = 0;
        for (var s = 0; s < KeySlots && n < into.Length; s++)
            if (Get(action, s) is { Kind: InputSourceKind.Key } key) into[n++] = (Key)key.Code;
        return n;
    }

    internal void ClearAction(ControlAction action)
    {
        for (var s = 0; s < SlotsPerAction; s++) _slots[Index(action, s)] = InputSource.None;
    }

    private static int Index(ControlAction action, int slot)
    {
        if ((uint)action >= (uint)ActionCount) throw new ArgumentOutOfRangeException(nameof(action));
        if ((uint)slot >= SlotsPerAction) throw new ArgumentOutOfRangeException(nameof(slot));
        return (int)action * SlotsPerAction + slot;
    }
}
