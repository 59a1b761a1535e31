using NitroLanes.Game;

namespace NitroLanes.Desktop.Input;

/// <summary>
/// What a bind did, for the options screen to say it: when the source was taken from another action, which
/// action and slot gave it up and what that slot holds now (its old source moved across, or nothing).
/// </summary>
public readonly record struct BindOutcome(BindResult Result, ControlAction DisplacedAction = default, int DisplacedSlot = -1,
    InputSource DisplacedNow = default)
{
    public bool LeftDisplacedUnbound => Result == BindResult.Swapped && DisplacedNow.IsNone;
}
