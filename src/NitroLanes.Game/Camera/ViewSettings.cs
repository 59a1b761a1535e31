namespace NitroLanes.Game;

/// <summary>
/// The field-of-view offset the player chose in the options: whole degrees in steps of <see cref="FovStep"/>,
/// added to whatever view the run camera is in (its NOS widening and brake narrowing included). A stored value
/// out of range (a hand-edited save) is clamped; an older save without the key reads 0.
/// </summary>
public static class ViewSettings
{
    public const int MinFovOffset = -10;
    public const int MaxFovOffset = 15;
    public const int FovStep = 5;

    public static int FovOffset => Math.Clamp(SaveKeys.FovOffset.Get(), MinFovOffset, MaxFovOffset);

    /// <summary>One step wider (+1) or narrower (−1), stopping at the ends; returns the new offset.</summary>
    public static int StepFov(int direction)
    {
        var next = Math.Clamp(FovOffset + Math.Sign(direction) * FovStep, MinFovOffset, MaxFovOffset);
        SaveKeys.FovOffset.Set(next);
        return next;
    }

    /// <summary>"+5°", "0°", "-10°" as the options show it.</summary>
    public static string FovText(int offset) =>
        (offset > 0 ? "+" : "") + offset.ToString(System.Globalization.CultureInfo.InvariantCulture) + "°";
}
