using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// The garage: browse the cars one at a time, buy one with the currency balance or unlock it after an
/// advertisement, paint it from the palette and choose it for the next run. Every action applies to the car
/// being browsed (<see cref="tempCarIndex"/>); the choice is stored under "SelectedCarIndex". The last car is
/// the showpiece: it sits further back and keeps its own paint.
/// </summary>
public partial class CarSelection
{
    public const int SpecialCar = 9;
    public const float SpecialCarCameraOffset = 1f;
    public const float LongCarCameraOffset = 0.25f;
    public const float PaintFadeSeconds = 1f;
    public const string OwnedText = "OWNED";

    public GameObject? CarCamera;
    public GameObject? garage;
    public GameObject? customization;
    public Text? carNameText;
    public Text? carAdCountText;
    public Text? carPriceText;
    public GameObject? watchVideoButton;
    public GameObject? selectButton;
    public GameObject? customizationButton;
    public GameObject? buyButton;
    public GameObject? netpanl;
    public ParticleSystem? _particleSystem;
    public List<GameObject> cars = new();
    public List<CarData> carDatas = new();
    public List<Color> colors = new();
    public MeshRenderer? car;
    public List<Material> bodyMaterials = new();
    public List<Material> carmaterial = new();
    public List<Material> tyrematerils = new();
    public List<Material> dissolveBodyMaterials = new();
    public List<GameObject> selectedImages = new();
    public List<GameObject> carSelectedImages = new();
    public List<GameObject> lockedImages = new();
    public List<ParticleSystem> _particleSystems = new();
    public GameObject? newgrg;

    private float originalOffset;
    private readonly WaitForSeconds _beforeUnlock = new(0.1f);

    protected override void Awake()
    {
        SaveKeys.CarEqquiped.Set(0, 1);
        selectedCarIndex = SaveKeys.SelectedCarIndex.Get();
        // A stored car this garage does not hold shows the first one rather than none.
        if ((uint)selectedCarIndex >= (uint)cars.Count) selectedCarIndex = 0;
        tempCarIndex = selectedCarIndex;
        if (CarCamera is not null) originalOffset = CarCamera.Transform.Position.Z;
        if (cars.Count == 0) return;
        SelectCar(selectedCarIndex);
        LoadPaints();
        SetColor(selectedCarIndex);
    }

    /// <summary>Owned outright, or every advertisement seen.</summary>
    public bool IsAvailable(int index) =>
        SaveKeys.CarEqquiped.Get(index) == 1 || SaveKeys.CarADCount.Get(index) >= carDatas[index].adCount;

    public static bool IsOwned(int index) => SaveKeys.CarEqquiped.Get(index) == 1;

    /// <summary>Shows car <paramref name="index"/> with its name, progress, lock and controls; the browsed car stays.</summary>
    public void SelectCar(int index)
    {
        if ((uint)index >= (uint)cars.Count) index = 0;
        if (CarCamera is not null)
        {
            var p = CarCamera.Transform.Position;
            var offset = index == SpecialCar ? SpecialCarCameraOffset : index == SpecialCar - 1 ? LongCarCameraOffset : 0f;
            CarCamera.Transform.Position = new Vector3(p.X, p.Y, originalOffset + offset);
        }
        foreach (var model in cars) model.SetActive(false);
        var data = carDatas[index];
        if (carNameText is not null) carNameText.Value = data.carName;
        if (carAdCountText is not null) carAdCountText.Value = AdProgress(SaveKeys.CarADCount.Get(index), data.adCount);
        if (carPriceText is not null) carPriceText.Value = IsOwned(index) ? OwnedText : CachedLabels.WholeNumber(data.price);
        cars[index].SetActive(true);

        var available = IsAvailable(index);
        MainMenuManager.SetActive(watchVideoButton, !available);
        MainMenuManager.SetActive(selectButton, available);
        MainMenuManager.SetActive(customizationButton, available);
        MainMenuManager.SetActive(buyButton, !IsOwned(index));

        foreach (var mark in carSelectedImages) mark.SetActive(false);
        if (index < carSelectedImages.Count) carSelectedImages[index].SetActive(true);
        for (var i = 0; i < lockedImages.Count; i++) lockedImages[i].SetActive(!IsOwned(i));
        if (index == SpecialCar) MainMenuManager.SetActive(customizationButton, false);
        SetColor(index);
    }

    /// <summary>"seen/needed", as the unlock-by-advertisement control shows it.</summary>
    public static string AdProgress(int seen, int needed) => CachedLabels.WholeNumber(seen) + "/" + CachedLabels.WholeNumber(needed);

    /// <summary>Copies every stored paint into the car data.</summary>
    public void LoadPaints()
    {
        for (var i = 0; i < carDatas.Count; i++)
            if (SaveKeys.ColorIndex.Exists(i)) carDatas[i].colorIndex = SaveKeys.ColorIndex.Get(i);
    }

    /// <summary>Fades the car's body to its paint and sets its other paint materials at once; the showpiece keeps its own.</summary>
    public void SetColor(int carIndex)
    {
        if (carIndex == SpecialCar || (uint)carIndex >= (uint)carDatas.Count) return;
        var c = carDatas[carIndex].colorIndex;
        if ((uint)c >= (uint)colors.Count) return;
        var paint = colors[c];
        foreach (var mark in selectedImages) mark.SetActive(false);
        if (c < selectedImages.Count) selectedImages[c].SetActive(true);
        if (carIndex < bodyMaterials.Count)
        {
            var body = bodyMaterials[carIndex];
            StartCoroutine(ColourFade.Run(body, body.Color, paint, PaintFadeSeconds));
        }
        if (carIndex < dissolveBodyMaterials.Count) dissolveBodyMaterials[carIndex].Color = paint;
        if (carIndex < tyrematerils.Count) tyrematerils[carIndex].Color = paint;
        if (!MemoryTier.HasHeavyEffects) return;
        foreach (var effect in _particleSystems) effect.StartColor = paint;
        _particleSystem?.Play();
    }

    public void _Next()
    {
        MainMenuManager.Effect(SoundNames.ForwardButton);
        tempCarIndex++;
        if (tempCarIndex >= cars.Count) tempCarIndex = 0;
        SelectCar(tempCarIndex);
    }

    public void _Previous()
    {
        MainMenuManager.Effect(SoundNames.ForwardButton);
        tempCarIndex--;
        if (tempCarIndex < 0) tempCarIndex = cars.Count - 1;
        SelectCar(tempCarIndex);
    }

    public void _SelectCar(int index)
    {
        MainMenuManager.Effect(SoundNames.ForwardButton);
        tempCarIndex = index >= cars.Count || index < 0 ? 0 : index;
        SelectCar(tempCarIndex);
    }

    /// <summary>Buys the browsed car; short of money the shop opens and nothing is charged.</summary>
    public void _Buy()
    {
        var data = carDatas[tempCarIndex];
        if (SaveKeys.Currency.Get() < data.price)
        {
            Menu?._FreeCash();
            return;
        }
        MainMenuManager.SendEvent(AnalyticsEvents.CarUnlocked(data.carName));
        MainMenuManager.Effect(SoundNames.Purchase);
        SaveKeys.Currency.Set(SaveKeys.Currency.Get() - data.price);
        SaveKeys.CarEqquiped.Set(tempCarIndex, 1);
        // Money spent must reach the disk now, not at the next timed save.
        PlayerPrefs.Save();
        SelectCar(tempCarIndex);
    }

    /// <summary>The unlock-by-advertisement control: with network the browsed car is the player's.</summary>
    public void OnCarUnlock() => StartCoroutine(UnlockAfterAd());

    private IEnumerator UnlockAfterAd()
    {
        yield return _beforeUnlock;
        if (Application.InternetReachability != NetworkReachability.NotReachable)
        {
            Log.Info("Internet Connection Available");
            SaveKeys.CarEqquiped.Set(tempCarIndex, 1);
            PlayerPrefs.Save();
            SelectCar(tempCarIndex);
            Menu?.RequestInterstitial();
        }
        else
        {
            Log.Info("No Internet Connection");
            MainMenuManager.SetActive(netpanl, true);
        }
    }

    /// <summary>Chooses the browsed car when it is owned, and goes on to the mode selection either way.</summary>
    public void _Select()
    {
        if (IsOwned(tempCarIndex)) SaveKeys.SelectedCarIndex.Set(tempCarIndex);
        Menu?._Play();
    }

    public void _Customize()
    {
        MainMenuManager.Effect(SoundNames.ForwardButton);
        MainMenuManager.SetActive(garage, false);
        MainMenuManager.SetActive(customization, true);
    }

    public void _CloseCustomize()
    {
        MainMenuManager.Effect(SoundNames.BackButton);
        MainMenuManager.SetActive(customization, false);
        MainMenuManager.SetActive(garage, true);
    }

    /// <summary>Paints the browsed car (owned or not) and keeps the paint for it.</summary>
    public void _SetColor(int colorIndex)
    {
        MainMenuManager.Effect(SoundNames.Spray);
        SaveKeys.ColorIndex.Set(tempCarIndex, colorIndex);
        LoadPaints();
        SetColor(tempCarIndex);
    }

    private static MainMenuManager? Menu => IsLive(MainMenuManager.Instance) ? MainMenuManager.Instance : null;
}
