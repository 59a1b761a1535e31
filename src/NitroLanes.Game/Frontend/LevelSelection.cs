/*
 * Turns saved progress into the look of a row of buttons and starts the chosen level. Each
 * enabling reads levelReached first and then rebuilds the buttons, because both their state and
 * the lock check in OnLevelSelect compare against it. Choosing a level only stores CurrentLevel
 * and opens the popup; _StartNowButton takes no index, it sets the mode flags and asks the main
 * menu to load. Indices count from 0, and only the shown numbers add 1.
 */
namespace NitroLanes.Game;

/// <summary>
/// The challenge level list: one button per level coloured by state (beaten, current, locked), a details popup
/// with the level's title and description, and the start control that runs the level. Levels past the fifteenth
/// replay the content of a random one of the first fifteen ("TempCurrentLevel").
/// </summary>
public sealed partial class LevelSelection
{
    public const int ContentLevels = 15;
    public const string LevelTitlePrefix = "LEVEL ";

    public ScrollRect? _scrollRect;
    public GameObject? descriptionContent;
    public Text? descriptionText;
    public Text? levelCountText;
    public Color lockedColor = new(0.35f, 0.37f, 0.42f);
    public Color unlockedColor = new(0.39f, 1f, 0f);
    public Color currentColor = new(0.16f, 0.83f, 1f);
    public List<Button> levelButtons = new();
    public List<LevelData> descriptions = new();

    private Action[] _listeners = [];

    protected override void OnEnable()
    {
        levelReached = SaveKeys.LevelReached.Get();
        // Drawn again on each enabling, so the content behind the levels from index 15 up can
        // change whenever the list opens; they all share this one value.
        if (levelReached > ContentLevels - 1) SaveKeys.TempCurrentLevel.Set(Random.Range(0, ContentLevels));
        if (_listeners.Length != levelButtons.Count) MakeListeners();
        // BuildButton adds a listener on every enabling; without this clearing, one press would
        // run OnLevelSelect several times.
        for (var i = 0; i < levelButtons.Count; i++) levelButtons[i].OnClick.RemoveAllListeners();
        for (var i = 0; i < levelButtons.Count; i++) BuildButton(i);
    }

    private void MakeListeners()
    {
        _listeners = new Action[levelButtons.Count];
        for (var i = 0; i < _listeners.Length; i++)
        {
            // The lambda captures the variable, not its value: using i itself, every button would
            // report the final count.
            var index = i;
            _listeners[i] = () => OnLevelSelect(index);
        }
    }

    /// <summary>
    /// Relies on child order: 0 number, 1 tint, 2 shown while locked, 3 current marker. With
    /// levelReached 4, buttons 0 to 3 are beaten, 4 is current and 5 onwards locked.
    /// </summary>
    private void BuildButton(int i)
    {
        var button = levelButtons[i];
        var t = button.Transform;
        if (Child(t, 0)?.GetComponent<Text>() is { } label) label.Value = CachedLabels.WholeNumber(i + 1);
        var state = i < levelReached ? unlockedColor : i == levelReached ? currentColor : lockedColor;
        if (button.GetComponent<Image>() is { } face) face.Color = state;
        if (Child(t, 1)?.GetComponent<Image>() is { } tint) tint.Color = state;
        Child(t, 2)?.GameObject.SetActive(i > levelReached);
        var marker = Child(t, 3);
        marker?.GameObject.SetActive(i == levelReached);
        if (i == levelReached)
        {
            if (marker?.GetComponent<Image>() is { } mark) mark.Color = currentColor;
            // The keys start on the current level too.
            if (GetComponentInParent<FocusScope>() is { } scope) scope.first = button;
            // Opening the list selects the reached level again, replacing an earlier choice; when
            // levelReached lies past the last button, CurrentLevel stays as it was.
            SaveKeys.CurrentLevel.Set(i);
            ShowDescription(i > ContentLevels - 1 ? SaveKeys.TempCurrentLevel.Get() : i);
        }
        button.OnClick.AddListener(_listeners[i]);
    }

    public void OnLevelSelect(int index)
    {
        if (index > levelReached)
        {
            MainMenuManager.Effect(SoundNames.NullButton);
            return;
        }
        SaveKeys.CurrentLevel.Set(index);
        ShowDescription(index > ContentLevels - 1 ? SaveKeys.TempCurrentLevel.Get() : index);
        if (levelCountText is not null) levelCountText.Value = LevelTitle(index);
        MainMenuManager.SetActive(descriptionContent, true);
    }

    /// <summary>"LEVEL " and the level's number, counted from 1.</summary>
    public static string LevelTitle(int index) => LevelTitlePrefix + CachedLabels.WholeNumber(index + 1);

    public void _StartButton() => MainMenuManager.SetActive(descriptionContent, true);

    public void _CloseLevelPropButton() => MainMenuManager.SetActive(descriptionContent, false);

    public void _StartNowButton()
    {
        Mode1 = true;
        mylevels.mode5 = false;
        if (IsLive(MainMenuManager.Instance)) MainMenuManager.Instance._Loading();
    }

    /// <summary>Scrolls towards the current level: the start, the middle or the end of the list.</summary>
    public void AnimateScroll()
    {
        if (_scrollRect is null) return;
        _scrollRect.HorizontalNormalizedPosition = ScrollPosition(levelReached);
    }

    /// <summary>
    /// Reached 5 gives 0, 6 to 10 give 0.5, and 11 gives 1.
    /// </summary>
    public static float ScrollPosition(int reached) => reached < 6 ? 0f : reached <= 10 ? 0.5f : 1f;

    private void ShowDescription(int k)
    {
        // As uint a negative k becomes huge, so one comparison rejects both ends and the previous
        // text stays.
        if (descriptionText is null || (uint)k >= (uint)descriptions.Count) return;
        descriptionText.Value = descriptions[k].description;
    }

    private static Transform? Child(Transform t, int index) => index < t.ChildCount ? t.GetChild(index) : null;
}
