/*
 * Assembles the main menu scene: Build creates the panels, then the controllers, then connects the
 * two through the Wire methods. The panel builders return records of controls, and the Wire
 * methods copy those references into controller fields and attach click listeners. MainMenuManager
 * and CarSelection share one object that stays inactive until the wiring is finished, so they wake
 * with their fields filled. Order matters among the steps too, since WireModes reads a field that
 * WireMenu sets. OpenProfile is the shared handler behind both buttons that open the profile
 * popup.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// Scene 2 ("MainMenu"): the showroom with the selected car, the six panels (main, options, shop, level list,
/// garage, quit), the mode selection, race list and popups on top, and the controllers wired to all of it:
/// the menu with the garage on the same object, the mode and level selections, the options and profile, the
/// promotion strip and the keyboard focus.
/// </summary>
public static class MainMenuSceneBuilder
{
    public static void Build()
    {
        var showroom = ShowroomBuilder.Build();
        var main = MainPanelBuilder.Build();
        var garage = GaragePanelBuilder.Build();
        var options = OptionsPanelBuilder.Build();
        var quit = QuitPanelBuilder.Build();
        var levels = LevelListBuilder.Build();

        var overlayCanvas = UiFactory.Canvas("Menu Overlays", 10);
        var modes = ModePanelBuilder.Build(overlayCanvas.Transform);
        var races = RaceListBuilder.Build(overlayCanvas.Transform, raceSceneReady: true);
        var rewardsObj = new GameObject("Rewarded Ads");
        // Created ahead of the free coins popup and the shop, which take it as an argument; the
        // garage and mode buttons later call the same instance.
        var rewards = rewardsObj.AddComponent<RewardedAds>();
        var freeCoins = ShopPopupBuilder.BuildFreeCoins(overlayCanvas.Transform, rewards);
        var profile = ProfilePopupBuilder.Build(overlayCanvas.Transform, main.Canvas.GameObject, main.Avatars);
        var shop = ShopPopupBuilder.BuildShop(rewards);
        var overlays = LoadingOverlayBuilder.Build();

        var menuObj = new GameObject("Main Menu");
        // The garage wakes with the menu object; its references must be in place before the object is live.
        menuObj.SetActive(false);
        var menu = menuObj.AddComponent<MainMenuManager>();
        var cars = menuObj.AddComponent<CarSelection>();
        // Must run before WireModes, which takes the race list from menu.levlpanl; the other way
        // round the mode selection would copy that field before it is set.
        WireMenu(menu, showroom, main, garage, options, quit, levels, modes, races, freeCoins, shop, overlays);
        WireGarage(cars, menu, showroom, garage, rewards);
        // One CurrencyUpdate drives one text, so the object carries two, for the main panel and
        // for the garage.
        menuObj.AddComponent<CurrencyUpdate>().currencyText = main.Currency;
        menuObj.AddComponent<CurrencyUpdate>().currencyText = garage.Currency;
        menuObj.AddComponent<LinkNotice>().notice = overlays.LinkNotice;
        var attract = menuObj.AddComponent<MenuAttract>();
        attract.watch = menuObj.AddComponent<MenuIdleWatch>();
        attract.restingScope = main.Scope;
        var placeholders = menuObj.AddComponent<HidePlaceholder>();
        placeholders.placeholders.Add(main.PromoStrip);

        var selectionObj = new GameObject("Mode Selection");
        var selection = selectionObj.AddComponent<ModeSelection>();
        WireModes(selection, menu, modes, rewards);
        WireOptions(options, profile, main);

        // Wakes the menu, the garage and the helpers on this object together. A reference that
        // they read on waking has to be assigned above this line.
        menuObj.SetActive(true);
        FocusFrameBuilder.Build("Focus Frame", 40);
        SettingsRepairNotice.AddTo(UiFactory.Canvas("Main Menu Canvas", 35).Transform);
    }

    /// <summary>
    /// Fills the fields of MainMenuManager first and attaches listeners second. The listeners are
    /// bound to the menu instance, so they can be added while its object is still inactive.
    /// </summary>
    private static void WireMenu(MainMenuManager menu, ShowroomBuilder.Showroom showroom, MainPanelBuilder.MainPanel main,
        GaragePanelBuilder.GaragePanel garage, OptionsPanelBuilder.OptionsPanel options, QuitPanelBuilder.QuitPanel quit,
        LevelListBuilder.LevelList levels, ModePanelBuilder.ModePanel modes, RaceListBuilder.RaceList races,
        ShopPopupBuilder.FreeCoins freeCoins, ShopPopupBuilder.Shop shop, LoadingOverlayBuilder.Overlays overlays)
    {
        menu.moreGamesLink = MenuLinks.MoreGames;
        menu.privacyPolicyLink = MenuLinks.PrivacyPolicy;
        menu.storePageLink = MenuLinks.StorePage;
        menu.jeepadPackage = MenuLinks.JeepPackage;
        menu.mainmenu = main.Canvas;
        menu.options = options.Canvas;
        menu.shop = shop.Canvas;
        menu.levelselection = levels.Canvas;
        menu.carselection = garage.Canvas;
        menu.quit = quit.Canvas;
        menu.musicSlider = options.Music;
        menu.sfxSlider = options.Sfx;
        menu.percentageText = overlays.Percentage;
        menu.coins = main.Coins;
        menu.totalDistanceText = main.Distance;
        menu.nametext = main.Name;
        menu._levelSelection = levels.Selection;
        menu.MainCamera = showroom.MainCamera;
        menu.rotateAround = showroom.Orbit;
        menu.UICamera = showroom.UICamera;
        menu.CarCamera = showroom.CarCamera;
        menu.freeCoins = freeCoins.Root;
        menu.currency = main.CurrencyPlate;
        menu.content = main.Content;
        // Despite its name this is the race list, not the challenge levels; those are in
        // levelselection above. WireModes reads it back from here.
        menu.levlpanl = races.Root;
        menu.loading = overlays.Loading;
        menu.modeselection = modes.Root;
        menu.tutorials = main.Tutorials;
        menu.profileimg = main.Avatars;

        main.Play.OnClick.AddListener(menu._Play);
        main.Garage.OnClick.AddListener(menu._Garage);
        // The method names are close: _FreeCash and _CloseFreeCash belong to the shop, while
        // _FreeCoin and _CloseFreeCoin belong to the free coins popup, which has two buttons that
        // open it.
        main.Shop.OnClick.AddListener(menu._FreeCash);
        main.FreeCoins.OnClick.AddListener(menu._FreeCoin);
        main.CoinsPlus.OnClick.AddListener(menu._FreeCoin);
        main.Options.OnClick.AddListener(menu._Options);
        main.MoreGames.OnClick.AddListener(menu._MoreGames);
        main.RateUs.OnClick.AddListener(menu._RateUs);
        main.Privacy.OnClick.AddListener(menu._PrivacyPolicy);
        main.Quit.OnClick.AddListener(menu._Quit);
        quit.Yes.OnClick.AddListener(menu._Yes);
        quit.No.OnClick.AddListener(menu._No);
        options.Back.OnClick.AddListener(menu._CloseOptions);
        options.Privacy.OnClick.AddListener(menu._PrivacyPolicy);
        options.Music.OnValueChanged.AddListener(menu.MusicVolume);
        options.Sfx.OnValueChanged.AddListener(menu.SFXVolume);
        shop.Close.OnClick.AddListener(menu._CloseFreeCash);
        shop.Drive.OnClick.AddListener(menu._CloseFreeCash);
        freeCoins.Close.OnClick.AddListener(menu._CloseFreeCoin);
        garage.Back.OnClick.AddListener(menu._CloseCarSelection);
        levels.Back.OnClick.AddListener(menu._CloseLevelSelection);
        levels.StartNow.OnClick.AddListener(levels.Selection._StartNowButton);
        levels.ClosePopup.OnClick.AddListener(levels.Selection._CloseLevelPropButton);
        races.Back.OnClick.AddListener(menu._levlback);
        // Back from the mode selection shows the play column again.
        modes.Back.OnClick.AddListener(menu._CloseModeSelection);
        modes.Back.OnClick.AddListener(() => MainMenuManager.SetActive(main.Content, true));
    }

    /// <summary>
    /// Hands CarSelection the garage controls and showroom objects, then attaches the clicks. The
    /// lists rely on shared indices: entry i of the colours, swatch marks and swatch buttons is one
    /// colour, and entry i of the car marks, locks and car buttons is one car.
    /// </summary>
    private static void WireGarage(CarSelection cars, MainMenuManager menu, ShowroomBuilder.Showroom showroom, GaragePanelBuilder.GaragePanel garage, RewardedAds rewards)
    {
        cars.CarCamera = showroom.CarCamera;
        cars.garage = garage.Browse;
        cars.customization = garage.Booth;
        cars.carNameText = garage.Name;
        cars.carAdCountText = garage.AdProgress;
        cars.carPriceText = garage.Price;
        cars.watchVideoButton = garage.WatchAd.GameObject;
        cars.selectButton = garage.Select.GameObject;
        cars.customizationButton = garage.Paint.GameObject;
        cars.buyButton = garage.Buy.GameObject;
        cars.netpanl = garage.NetPanel;
        cars.cars = showroom.Cars;
        cars.carDatas = GarageCatalogue.CarDatas();
        // The spread makes a new collection, so changes to the colours in CarSelection don't reach
        // the shared palette. The order must stay the same, because swatch i passes i to
        // _SetColor.
        cars.colors = [.. GaragePalette.Colors];
        // The field called car receives the showroom floor, and newgrg below gets that floor's
        // object; the cars themselves are in the field cars.
        cars.car = showroom.Floor;
        cars.bodyMaterials = showroom.BodyMaterials;
        cars.dissolveBodyMaterials = showroom.GlowMaterials;
        cars.selectedImages = garage.SwatchMarks;
        cars.carSelectedImages = garage.CarMarks;
        cars.lockedImages = garage.Locks;
        cars.newgrg = showroom.Floor.GameObject;
        // The floor needs a material in slot 0: the null check is suppressed here, and the loop
        // reads its Emission.
        var floorBase = showroom.Floor.GetSharedMaterial(0)!;
        for (var k = 0; k < GaragePanelBuilder.FloorFinishes.Length; k++)
            cars.carmaterial.Add(new Material($"Floor Finish {k}", Color.Lerp(Color.White, GaragePanelBuilder.FloorFinishes[k], 0.5f)) { Emission = floorBase.Emission });

        garage.Previous.OnClick.AddListener(cars._Previous);
        garage.Next.OnClick.AddListener(cars._Next);
        garage.Buy.OnClick.AddListener(cars._Buy);
        garage.WatchAd.OnClick.AddListener(rewards._UnlockCar);
        // Listeners run in the order they were added, so the advertisement request goes out before
        // CarSelection is told.
        garage.WatchAd.OnClick.AddListener(cars.OnCarUnlock);
        garage.Select.OnClick.AddListener(cars._Select);
        // Added after _Select, so the choice has been handled by the time the menu switches to the
        // main panel.
        garage.Select.OnClick.AddListener(() => menu.EnablePanel(menu.mainmenu));
        garage.Paint.OnClick.AddListener(cars._Customize);
        garage.PaintDone.OnClick.AddListener(cars._CloseCustomize);
        for (var i = 0; i < garage.CarButtons.Count; i++)
        {
            // A lambda captures the variable and not its value, and a for loop has a single i.
            // Without this copy, with five cars, a click on any of them would pass 5.
            var index = i;
            garage.CarButtons[i].OnClick.AddListener(() => cars._SelectCar(index));
        }
        for (var i = 0; i < garage.Swatches.Count; i++)
        {
            var index = i;
            garage.Swatches[i].OnClick.AddListener(() => cars._SetColor(index));
        }
        // One method per finish, with btn at index 0 and btn9 at index 9. The array must be at
        // least as long as FinishButtons, or the loop below throws. No index copy is needed there,
        // since finishes[k] is read at once.
        Action[] finishes = [cars.btn, cars.btn1, cars.btn2, cars.btn3, cars.btn4, cars.btn5, cars.btn6, cars.btn7, cars.btn8, cars.btn9];
        for (var k = 0; k < garage.FinishButtons.Count; k++) garage.FinishButtons[k].OnClick.AddListener(finishes[k]);
    }

    /// <summary>
    /// Connects the mode cards, their unlock buttons and the traffic dialog to ModeSelection. Cards
    /// sets the loop's length, so Buys and WatchAds need an entry for each card, in the same order.
    /// </summary>
    private static void WireModes(ModeSelection selection, MainMenuManager menu, ModePanelBuilder.ModePanel modes, RewardedAds rewards)
    {
        selection.modeType = modes.TrafficDialog;
        selection.backButton = modes.Back.GameObject;
        selection.lodinpanl = modes.UnlockWait;
        selection.levlpanl = menu.levlpanl;
        selection.modepanl = modes.Root;
        selection.lockImages = modes.Locks;
        selection.modeDatas = ModeCatalogue.ModeDatas();
        for (var i = 0; i < modes.Cards.Count; i++)
        {
            var mode = i;
            modes.Cards[i].OnClick.AddListener(() => selection._SelectMode(mode));
            modes.Buys[i].OnClick.AddListener(() =>
            {
                // _Buy takes no argument, so _Offer has to name the mode first. The advertisement
                // button below follows the same order, offering the mode before asking for its
                // unlock.
                selection._Offer(mode);
                selection._Buy();
            });
            modes.WatchAds[i].OnClick.AddListener(() =>
            {
                selection._Offer(mode);
                rewards._ModeUnlock();
                selection.modeunlock1();
            });
        }
        // The traffic dialog answers with a number: 0 for one way, 1 for two way.
        modes.OneWay.OnClick.AddListener(() => selection._ModeType(0));
        modes.TwoWay.OnClick.AddListener(() => selection._ModeType(1));
        modes.TrafficBack.OnClick.AddListener(selection._CloseModeType);
    }

    private static void WireOptions(OptionsPanelBuilder.OptionsPanel options, ProfilePopupBuilder.ProfilePopup profile, MainPanelBuilder.MainPanel main)
    {
        options.EditProfile.OnClick.AddListener(() => OpenProfile(profile));
        main.Profile.OnClick.AddListener(() => OpenProfile(profile));
        var account = options.AccountName.GameObject.AddComponent<Profile_System>();
        // A second view of the profile: it only shows the stored name and the chosen avatar.
        account.NameTxt = options.AccountName;
        account.playerlogo = options.AccountAvatars;
        var shown = options.AccountAvatars;
        var prof = SaveKeys.prof.Get();
        // Clamping keeps an avatar visible when the stored number is out of range: with four
        // avatars, 9 shows index 3 and -1 shows index 0. It sits inside the loop, so an empty list
        // never reaches Math.Clamp with an upper bound of -1.
        for (var i = 0; i < shown.Count; i++) shown[i].SetActive(i == Math.Clamp(prof, 0, shown.Count - 1));
        // Keeps the account page in step with the popup. This listener is added after those the
        // popup's builder attached, and it reads prof on each click, so it sees a number they have
        // already stored.
        profile.Avatars.ForEach(b => b.OnClick.AddListener(() =>
        {
            var chosen = SaveKeys.prof.Get();
            for (var i = 0; i < shown.Count; i++) shown[i].SetActive(i == chosen);
        }));
    }

    /// <summary>
    /// Loads the stored name and avatar into the popup before showing it, so it opens with current
    /// values even if an earlier visit left other text in the field.
    /// </summary>
    private static void OpenProfile(ProfilePopupBuilder.ProfilePopup profile)
    {
        MainMenuManager.Effect(SoundNames.ForwardButton);
        // Set without notifying, so filling the field isn't taken for typing by its change
        // listeners.
        profile.Field.SetTextWithoutNotify(SaveKeys.name.Get());
        var prof = SaveKeys.prof.Get();
        // The cast to uint tests both ends at once: -1 turns into 4294967295 and fails like a
        // number that is too large. In that case the marks are left as they are and the popup
        // still opens.
        if ((uint)prof < (uint)profile.Profile.playerimages.Count)
            for (var i = 0; i < profile.Profile.playerimages.Count; i++)
                profile.Profile.playerimages[i].Transform.GetChild(0).GameObject.SetActive(i == prof);
        profile.Root.SetActive(true);
    }
}
