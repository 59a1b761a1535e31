namespace NitroLanes.Game;

/// <summary>The garage's choices that outlive the menu scene (in memory only, never saved).</summary>
public partial class CarSelection : Behaviour
{
    /// <summary>The car the player drives, copied from "SelectedCarIndex" when the garage opens.</summary>
    public static int selectedCarIndex;

    /// <summary>The car being browsed: every garage action (buy, select, paint, unlock) concerns this one.</summary>
    public static int tempCarIndex;
}
