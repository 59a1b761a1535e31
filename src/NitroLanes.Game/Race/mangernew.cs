#pragma warning disable CS8981 // the class keeps its scene name, lower case and all

namespace NitroLanes.Game;

/// <summary>The challenge level's description on its panel: the effective level's text, and the "LevelStart" event.</summary>
public sealed class mangernew : Behaviour
{
    public const string LevelIndexParameter = "LevelIndex";

    public static mangernew? Instance;

    public List<LevelData> descriptions = new();
    public Text? descriptionText;
    public int levelIndex;

    protected override void Awake()
    {
        if (IsLive(Instance) && Instance != this) Destroy(GameObject);
        else Instance = this;
        levelIndex = LevelProgress.EffectiveLevelIndex();
        if (IsLive(AnalyticsManager.Instance)) AnalyticsManager.Instance.SendCustomEventWithParam(AnalyticsEvents.LevelStart, LevelIndexParameter, levelIndex);
    }

    protected override void Start()
    {
        // A level without a description keeps whatever the panel says rather than failing the panel.
        if (descriptionText is not null && (uint)levelIndex < (uint)descriptions.Count && descriptions[levelIndex] is { } level)
            descriptionText.Value = level.description;
    }
}
