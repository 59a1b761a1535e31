using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// The mode selection: picking a mode stores "CurrentMode" and leads on (the traffic direction for the open-road
/// modes, the level list for the challenge, the race list for the position race); a locked mode is bought with
/// the currency balance or unlocked after an advertisement, and stays unlocked under "Mode" + its index.
/// </summary>
public sealed class ModeSelection : Behaviour
{
    public static ModeSelection? Instance;

    public GameObject? modeType;
    public GameObject? backButton;
    public GameObject? lodinpanl;
    public GameObject? levlpanl;
    public GameObject? modepanl;
    public List<GameObject> lockImages = new();
    public List<ModeData> modeDatas = new();

    private int tempModeIndex;

    private readonly WaitForSeconds _beforeAd = new(1.5f);
    private readonly WaitForSeconds _afterAd = new(2f);

    /// <summary>The last mode picked: every buy and unlock applies to it.</summary>
    public int TempModeIndex => tempModeIndex;

    protected override void Awake()
    {
        if (IsLive(Instance) && Instance != this)
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
    }

    protected override void Start() => RefreshLocks();

    /// <summary>Hides the overlay of every unlocked mode; nothing locks a mode again.</summary>
    public void RefreshLocks()
    {
        for (var i = 0; i < lockImages.Count; i++)
            if (SaveKeys.Mode.Get(i) == 1) MainMenuManager.SetActive(lockImages[i], false);
    }

    /// <summary>A locked mode's buy or unlock control names its mode first (the overlay covers the mode's own button).</summary>
    public void _Offer(int modeIndex) => tempModeIndex = modeIndex;

    public void _SelectMode(int modeIndex)
    {
        tempModeIndex = modeIndex;
        switch (modeIndex)
        {
            case GameModes.Challenge:
                MainMenuManager.SendEvent(AnalyticsEvents.ChallengesMode);
                Menu?._LevelSelection();
                MainMenuManager.Effect(SoundNames.ForwardButton);
                SaveKeys.CurrentMode.Set(GameModes.Challenge);
                return;
            case GameModes.PositionRace:
                MainMenuManager.SendEvent(AnalyticsEvents.mode2);
                MainMenuManager.SetActive(Menu?.levlpanl, true);
                MainMenuManager.Effect(SoundNames.ForwardButton);
                SaveKeys.CurrentMode.Set(GameModes.PositionRace);
                return;
            case GameModes.TimeTrial or GameModes.TrafficRush or GameModes.FreeRide:
                MainMenuManager.SendEvent(AnalyticsEvents.ModePicked[modeIndex]);
                break;
        }
        MainMenuManager.SetActive(backButton, false);
        MainMenuManager.SetActive(modeType, true);
        MainMenuManager.Effect(SoundNames.ForwardButton);
        SaveKeys.CurrentMode.Set(modeIndex);
    }

    /// <summary>One-way (0) or two-way (1) traffic, then the run loads.</summary>
    public void _ModeType(int modeTypeValue)
    {
        SaveKeys.ModeType.Set(modeTypeValue);
        Menu?._Loading();
    }

    public void _CloseModeType()
    {
        LevelSelection.Mode1 = false;
        mylevels.mode5 = false;
        MainMenuManager.Effect(SoundNames.BackButton);
        MainMenuManager.SetActive(backButton, true);
        MainMenuManager.SetActive(modeType, false);
    }

    public void _CloseUnlockMode()
    {
        LevelSelection.Mode1 = false;
        mylevels.mode5 = false;
        MainMenuManager.Effect(SoundNames.BackButton);
        MainMenuManager.SetActive(backButton, true);
    }

    /// <summary>Buys the last mode picked; short of money the shop opens and nothing changes.</summary>
    public void _Buy()
    {
        if ((uint)tempModeIndex >= (uint)modeDatas.Count) return;
        var price = modeDatas[tempModeIndex].modePrice;
        if (SaveKeys.Currency.Get() < price)
        {
            Menu?._FreeCash();
            return;
        }
        MainMenuManager.Effect(SoundNames.Purchase);
        SaveKeys.Currency.Set(SaveKeys.Currency.Get() - price);
        SaveKeys.Mode.Set(tempModeIndex, 1);
        // Money spent must not be lost to a crash or a kill in the next moments.
        PlayerPrefs.Save();
        MainMenuManager.SetActive(backButton, true);
        RefreshLocks();
    }

    public void OnModeUnlock()
    {
        SaveKeys.Mode.Set(tempModeIndex, 1);
        PlayerPrefs.Save();
        RefreshLocks();
    }

    public void modeunlock1() => StartCoroutine(UnlockAfterAd());

    public void modeunlock2() => StartCoroutine(LevelPanelAfterAd());

    private IEnumerator UnlockAfterAd()
    {
        MainMenuManager.SetActive(lodinpanl, true);
        yield return _beforeAd;
        ShowInterstitial();
        yield return _afterAd;
        MainMenuManager.SetActive(lodinpanl, false);
        // The unlock does not wait for an ad to have been seen: without network the player still gets it.
        SaveKeys.Mode.Set(tempModeIndex, 1);
        PlayerPrefs.Save();
        RefreshLocks();
    }

    private IEnumerator LevelPanelAfterAd()
    {
        MainMenuManager.SetActive(lodinpanl, true);
        yield return _beforeAd;
        ShowInterstitial();
        yield return _afterAd;
        MainMenuManager.SetActive(lodinpanl, false);
        MainMenuManager.SetActive(levlpanl, true);
        MainMenuManager.SetActive(modepanl, false);
    }

    private static MainMenuManager? Menu => IsLive(MainMenuManager.Instance) ? MainMenuManager.Instance : null;

    private static void ShowInterstitial() => MainMenuManager.Instance?.RequestInterstitial();
}
