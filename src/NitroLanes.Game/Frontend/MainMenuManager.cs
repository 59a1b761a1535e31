using System.Globalization;

namespace NitroLanes.Game;

/// <summary>
/// The main menu's controller: restores the saved settings when the menu opens, switches the six full-screen
/// panels, runs the short loading sequences (an interstitial before the mode selection and before a run) and
/// opens the outside links. The garage, mode and level lists reach it through <see cref="Instance"/>.
/// </summary>
public sealed partial class MainMenuManager : Behaviour
{
    public const string PlayerLayerName = "Player";
    public const string DistanceSuffix = " KM";
    public const int MenuFrameRate = 30;

    public static MainMenuManager? Instance;

    public string moreGamesLink = "";
    public string privacyPolicyLink = "";
    /// <summary>The store's details page of an app, with "{0}" where the package identifier goes.</summary>
    public string storePageLink = "";
    /// <summary>The fixed package identifier that <see cref="jeepad"/> opens.</summary>
    public string jeepadPackage = "";

    public Canvas? mainmenu;
    public Canvas? options;
    public Canvas? shop;
    public Canvas? levelselection;
    public Canvas? carselection;
    public Canvas? quit;

    public Slider? musicSlider;
    public Slider? sfxSlider;
    public Text? percentageText;
    public Text? coins;
    public Text? totalDistanceText;
    public Text? nametext;
    public LevelSelection? _levelSelection;
    public Camera? MainCamera;
    public RotateAround? rotateAround;
    public GameObject? UICamera;
    public GameObject? CarCamera;
    public GameObject? freeCoins;
    public GameObject? currency;
    public GameObject? content;
    public GameObject? levlpanl;
    public GameObject? loading;
    public GameObject? modeselection;
    public List<GameObject> tutorials = new();
    public List<GameObject> profileimg = new();
    public float lerpAmount;

    private readonly WaitForSeconds _beforeAd = new(1f);
    private readonly WaitForSeconds _afterAd = new(2f);
    private readonly WaitForSeconds _beforeLoadingAd = new(1.5f);

    private Canvas?[] Panels => [mainmenu, options, shop, levelselection, carselection, quit];

    protected override void Awake()
    {
        if (IsLive(Instance) && Instance != this)
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
    }

    protected override void Start()
    {
        if (Sound?.engineSource is { Clip: not null } engine) engine.Clip = null;
        Time.TimeScale = 1f;
        // A run left from its pause menu still holds all audio paused; the menu must be heard.
        AudioListener.Pause = false;
        AdjustQuality();
        SavedVolumes.Restore(musicSlider, sfxSlider);
        Sound?.PlayMusic(SoundNames.MainMenu);
        if (totalDistanceText is not null) totalDistanceText.Value = DistanceText(SaveKeys.TotalDistance.Get());
        EnablePanel(mainmenu);
        if (SaveKeys.Tutorial.Get() == 1)
        {
            SetActive(currency, true);
            foreach (var hint in tutorials) SetActive(hint, false);
        }
        ShowTopRightBanner();
        ShowTopLeftBanner();
    }

    protected override void Update()
    {
        CachedLabels.WriteWholeNumber(coins, SaveKeys.coins.Get());
        if (nametext is not null)
        {
            var name = SaveKeys.name.Get();
            if (nametext.Value != name) nametext.Value = name;
        }
        var prof = SaveKeys.prof.Get();
        if ((uint)prof < (uint)profileimg.Count) SetActive(profileimg[prof], true);
    }

    /// <summary>The lifetime distance as the menu shows it: two decimals, halves away from zero, then " KM".</summary>
    public static string DistanceText(float km) =>
        Math.Round((double)km, 2, MidpointRounding.AwayFromZero).ToString("0.00", CultureInfo.InvariantCulture) + DistanceSuffix;

    /// <summary>
    /// The share of the screen a phone of this memory and screen size renders at: full size from 3 GB, 80 % on a
    /// low-memory phone under 7 inches, 90 % otherwise.
    /// </summary>
    public static float RenderFactor(int memoryMb, float diagonalInches)
    {
        if (memoryMb >= MemoryTier.HighMemoryMb) return 1f;
        return memoryMb < MemoryTier.MiddleMemoryMb && diagonalInches < 7f ? 0.8f : 0.9f;
    }

    /// <summary>The menu runs at 30 frames per second; the resolution follows the device (see <see cref="RenderFactor"/>).</summary>
    private static void AdjustQuality()
    {
        Application.TargetFrameRate = MenuFrameRate;
        // A desktop window is the player's to size: the phone's shrink-to-fit requests would make the window smaller
        // on every visit to the menu (and the stored 0 by 0 request would turn it full-screen), so they stay phone-only.
        if (Application.Platform == RuntimePlatform.Desktop) return;
        var diagonal = MathF.Sqrt((float)Screen.Width * Screen.Width + (float)Screen.Height * Screen.Height);
        var factor = RenderFactor(DeviceInfo.SystemMemorySize, diagonal / Screen.Dpi);
        if (factor >= 1f) Screen.SetResolution(Screen.Width, Screen.Height, true);
        else Screen.SetResolution((int)(Screen.Width * factor), (int)(Screen.Height * factor), false, 60);
    }

    public void EnablePanel(Canvas? panelToEnable)
    {
        if (ReferenceEquals(panelToEnable, mainmenu)) ShowShowroom(true);
        else if (ReferenceEquals(panelToEnable, carselection)) ShowShowroom(false);
        foreach (var panel in Panels)
            if (panel is not null) panel.Enabled = false;
        if (panelToEnable is not null) panelToEnable.Enabled = true;
    }

    /// <summary>The main panel shows the car on its turning floor; the garage shows it through its own cameras.</summary>
    private void ShowShowroom(bool main)
    {
        if (MainCamera is not null)
        {
            var bit = 1 << LayerMask.NameToLayer(PlayerLayerName);
            MainCamera.CullingMask = main ? MainCamera.CullingMask | bit : MainCamera.CullingMask & ~bit;
        }
        if (rotateAround is not null) rotateAround.Enabled = main;
        SetActive(UICamera, !main);
        SetActive(CarCamera, !main);
    }

    public void MusicVolume(float value) => SavedVolumes.SetMusic(value);

    public void SFXVolume(float value) => SavedVolumes.SetSfx(value);

    internal static AudioManager? Sound => IsLive(AudioManager.Instance) ? AudioManager.Instance : null;

    public static void Effect(string name) => Sound?.PlaySFX(name);

    public static void SendEvent(string name)
    {
        if (IsLive(AnalyticsManager.Instance)) AnalyticsManager.Instance.SendCustomEvent(name);
    }

    public static void SetActive(GameObject? obj, bool active)
    {
        if (obj is not null && !obj.IsDestroyed) obj.SetActive(active);
    }

    /// <summary>The mode and garage sequences ask for their interstitial through the menu.</summary>
    internal void RequestInterstitial() => ShowInterstitial();

    // The ad service answers these once it exists; until then no ad or banner shows.
    partial void ShowInterstitial();
    partial void ShowTopRightBanner();
    partial void ShowTopLeftBanner();
    partial void HideBottomLeftBanner();
}
