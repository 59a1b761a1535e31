namespace NitroLanes.Game;

/// <summary>
/// One graphics level button (low, medium or high). The first time one is shown the level is chosen from the
/// machine's memory; pressing one stores "GraphicsState", applies that quality level and moves the marks on all.
/// </summary>
public sealed class GraphicsController : Behaviour
{
    public enum graphicsLevel
    {
        Low = 0,
        Medium = 1,
        High = 2,
    }

    public graphicsLevel _graphicsLevel;
    public GameObject? low;
    public GameObject? med;
    public GameObject? high;

    protected override void OnEnable()
    {
        SaveKeys.EnsureGraphicsState(DeviceInfo.SystemMemorySize);
        Check();
    }

    public void OnClick()
    {
        MainMenuManager.Effect(SoundNames.ForwardButton);
        SaveKeys.GraphicsState.Set((int)_graphicsLevel);
        foreach (var button in GameObject.FindObjectsOfType<GraphicsController>()) button.Check();
    }

    /// <summary>
    /// Applies the stored level at start-up, or before one was stored the level the memory would choose, so a game
    /// started straight into a run draws at the player's level too. Stores nothing: the options page does that.
    /// </summary>
    public static void ApplySaved(int memoryMb)
    {
        var level = SaveKeys.GraphicsState.Exists ? SaveKeys.GraphicsState.Get() : SaveKeys.DefaultGraphicsState(memoryMb);
        if (level is 0 or 1 or 2) QualitySettings.SetQualityLevel(level);
    }

    /// <summary>Marks the stored level and applies it; a stored value outside the three leaves the quality alone.</summary>
    public void Check()
    {
        MainMenuManager.SetActive(low, false);
        MainMenuManager.SetActive(med, false);
        MainMenuManager.SetActive(high, false);
        var level = SaveKeys.GraphicsState.Get();
        var mark = level switch { 0 => low, 1 => med, 2 => high, _ => null };
        if (mark is null && level is not (0 or 1 or 2)) return;
        MainMenuManager.SetActive(mark, true);
        QualitySettings.SetQualityLevel(level);
    }
}
