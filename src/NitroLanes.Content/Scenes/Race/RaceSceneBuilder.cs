/*
 * Assembles the race scene in one pass and leaves it waiting for the controllers to run it. Build
 * reads the chosen level and saved car, makes the shared materials, sun and dome, then the HUD,
 * car, camera and run controller, and hands them to the race controller. Each level gets a start,
 * an intro camera, a finish spot and an atmosphere, while the track, rivals, coins and props are
 * built for the chosen level alone. Arrays and lists on the controllers are indexed by level or by
 * car, so entries must be added in that order. BindRace comes last because it connects buttons to
 * objects the earlier steps made.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// Scene 4 ("mode2"), the position race: the run's HUD and controller, the player's car (held until the start
/// sequence releases it), the chase camera, the finish camera, the race controller with its ten level objects
/// (the chosen one carries its track, rivals, coins, trains and escort), the live ranking and the race's panels.
/// </summary>
public static class RaceSceneBuilder
{
    public const float CameraFieldOfView = 55f;

    public static void Build()
    {
        // Comes first because the car below is put on a layer taken from PhysicsLayers.
        PhysicsLayers.Setup();
        var chosen = mylevels.levlno;
        // The unsigned comparison checks both ends at once: -1 becomes 4294967295 and fails just
        // as a number past the last level does. When it fails, level 0's layout still serves the
        // HUD and the car's start, but no track or rivals are built.
        var playing = (uint)chosen < (uint)RaceLevels.All.Count;
        // A saved index outside the catalogue is pulled to the nearest valid car, so the lookups
        // by index that follow stay in range.
        var carIndex = Math.Clamp(SaveKeys.SelectedCarIndex.Get(), 0, CarCatalogue.Cars.Count - 1);
        var layout = RaceLevels.All[playing ? chosen : 0];

        var roadMaterial = new Material("Race Road", Color.White);
        var sceneryMaterial = new Material("Race Scenery", Color.White);
        var skyMaterial = new Material("Race Sky", Color.White);
        var sun = BuildSun();
        var dome = BuildDome(skyMaterial);

        // The buttons come before the car, so a frame's button values are fresh when the car reads them.
        var hud = RunHudBuilder.Build();
        // One place more than there are rivals, because the player is ranked too.
        var raceHud = RaceHudBuilder.Build(hud, layout.RivalCount + 1);
        var car = PlayerCarBuilder.Build(new CarMaterials());
        car.Root.Layer = PhysicsLayers.Player;
        var vehicle = car.Controller;
        // Switched off here so that the car does not drive while the rest of the scene is put
        // together.
        vehicle.Enabled = false;
        car.Root.Transform.Position = RaceLevelContent.PlayerStart(layout);
        var camera = DrivingRigBuilder.BuildCamera(car, CameraFieldOfView, null);
        DrivingRigBuilder.WireCar(hud, car, camera, dome);
        // Needs the bodies that PlayerCarBuilder has put in the controller's playerFxes. The array
        // it returns becomes race.player, in the same order as those bodies.
        var tyres = FitBodies(car);

        var run = DrivingRigBuilder.BuildRunController(hud, car, camera, raceHud.PauseCanvas, raceHud.Result);
        RunHudBuilder.BindKeys(hud);

        var raceObject = new GameObject("Race Manager");
        var race = raceObject.AddComponent<manager>();
        race.player = tyres;
        race.carholder = car.Root;
        race.ideal = raceHud.Place;
        race.pauspanl = raceHud.PausePanel;
        race.playerposn = raceHud.FinalPlace;
        race.panels = raceHud.Panels;
        NewBestBadgeBuilder.Build(raceHud.Result.Transform, run).race = race;

        var mainCamera = camera.GetComponent<Camera>()!;
        // These arrays are indexed by level number. The loops below read RaceLevels.All and
        // RaceLooks.All up to LevelCount, so both tables need at least that many entries.
        race.levels = new GameObject[manager.LevelCount];
        race.startposition = new GameObject[manager.LevelCount];
        race.levlcam = new GameObject[manager.LevelCount];
        race.coin = new GameObject[manager.LevelCount];
        var cameras = new List<Camera> { mainCamera };
        for (var i = 0; i < manager.LevelCount; i++)
        {
            var levelLayout = RaceLevels.All[i];
            var level = new GameObject($"Level {i} {RaceLooks.All[i].Name}");
            race.levels[i] = level;
            var start = new GameObject($"Start {i}");
            start.Transform.Position = RaceLevelContent.PlayerStart(levelLayout);
            race.startposition[i] = start;
            race.levlcam[i] = RaceLevelContent.IntroCamera(i, levelLayout);
            cameras.Add(race.levlcam[i].GetComponent<Camera>()!);
            // Appended once per turn of the loop, so the position in endposin is the level number.
            // Skipping a level here would shift the finish spots of all later ones.
            vehicle.endposin.Add(EndSpot(i, levelLayout));
        }
        var headlights = BuildHeadlights(car.Root);
        var endcam = BuildEndCamera(car.Root);
        vehicle.endcam = endcam;
        cameras.Add(endcam.GetComponent<Camera>()!);
        // A second loop is needed because Dress copies the camera list into each atmosphere. The
        // list is complete only now: the chase camera, one intro camera per level and the finish
        // camera, twelve for ten levels. A camera added later would be missing from the
        // atmospheres.
        for (var i = 0; i < manager.LevelCount; i++)
        {
            var atmosphere = race.levels[i].AddComponent<RaceAtmosphere>();
            Dress(atmosphere, RaceLooks.All[i], sun, skyMaterial, cameras);
            atmosphere.nightOnly.Add(headlights);
            // Each level is switched off once its atmosphere has all its values, the chosen level
            // included, so one must be activated before it shows.
            race.levels[i].SetActive(false);
        }

        var asset = new GameObject("Race Assets");
        var ranking = new GameObject("Race Ranking").AddComponent<CarPositionManager4>();
        ranking.playerCar = car.Root;
        ranking.positionText = raceHud.PlaceText;
        // Empty arrays of full length, so that indexing by level works even when no level is being
        // played. The rivals' own arrays replace them below.
        race.aiplayer = new GameObject[manager.LevelCount];
        race.aiplayer1 = new GameObject[manager.LevelCount];
        race.aiplayer2 = new GameObject[manager.LevelCount];
        if (playing)
        {
            RaceTrackBuilder.Build(race.levels[chosen], chosen, layout, roadMaterial, sceneryMaterial);
            // The rivals are built from the pace the player will have, so this has to be worked
            // out first. Car index 2 on level 0 gives 30 + 2.5 * 2 = 35 units/s, while on level 3
            // the car makes no difference.
            var (top, acceleration) = PlayerPace(chosen, carIndex);
            var rivals = RaceLevelContent.BuildRivals(chosen, layout, top, acceleration, carIndex, new CarMaterials().Paint);
            race.aiplayer = rivals.First!;
            race.aiplayer1 = rivals.Second!;
            race.aiplayer2 = rivals.Third!;
            ranking.otherCars.AddRange(rivals.InRace);
            // Only the chosen level's slot is filled; the other entries of race.coin stay null.
            race.coin[chosen] = BuildCoins(chosen, layout);

            var propMaterial = new Material("Race Props", Color.White);
            race.tarin = RaceProps.Train("Train 1", layout.FirstCrossingZ, propMaterial, RaceTuning.TrainSpeed);
            race.tarin1 = RaceProps.Train("Train 2", layout.SecondCrossingZ, propMaterial, RaceTuning.TrainSpeed);
            // The escorts stand 11 units to either side of the centre line and 6 behind the grid.
            // Each has its stop 400 past the grid at the same x, so it runs straight for 406
            // units.
            race.vehicle = RaceProps.Escort("Escort 1", new Vector3(-11f, 0f, layout.GridZ - 6f), propMaterial, -11f, layout.GridZ + 400f);
            race.vehicle1 = RaceProps.Escort("Escort 2", new Vector3(11f, 0f, layout.GridZ - 6f), propMaterial, 11f, layout.GridZ + 400f);

            RaceLevelContent.Volume("Finish", PlayerController.RaceFinishTag, asset.Transform, layout.FinishZ);
            // Each train is called from a volume set TrainCallDistance before its crossing, so the
            // train is already moving when the player gets there. Changing the train's speed or
            // start without this distance alters how they meet.
            RaceLevelContent.Volume("Train Call 1", PlayerController.RaceHitTag, asset.Transform, layout.FirstCrossingZ - RaceTuning.TrainCallDistance);
            RaceLevelContent.Volume("Train Call 2", PlayerController.RaceHit1Tag, asset.Transform, layout.SecondCrossingZ - RaceTuning.TrainCallDistance);
            // Placed beyond the finish line, so rivals cross the line before they reach it. It is
            // untagged and works through its Aicar component instead of a player tag.
            var stop = RaceLevelContent.Volume("Rival Stop", GameObject.Untagged, asset.Transform, layout.FinishZ + RaceTuning.RivalStopDistance);
            stop.GameObject.AddComponent<Aicar>();
        }
        // Switched off after the volumes have been given its transform; the race controller
        // receives the object through race.asset.
        asset.SetActive(false);
        race.asset = asset;

        // The showroom, its camera and the gameplay object are bare objects with no components
        // added here. Only maincam and carholder point at things used elsewhere in this scene.
        var set = new GameObject("Race Set").AddComponent<onmanger>();
        set.manger = new GameObject("Showroom");
        set.cam = new GameObject("Showroom Camera");
        set.maincam = camera.GameObject;
        set.carholder = car.Root;
        set.gameply = new GameObject("Race Gameplay");

        BindRace(hud, raceHud, race, run);
    }

    /// <summary>
    /// The player's top speed and acceleration once released: levels 3 and 6 set 40 and 10; otherwise the car's own
    /// (30 units/s plus 2.5 per car index, as the vehicle sets up). The rivals' paces are shares of it.
    /// </summary>
    public static (float Top, float Acceleration) PlayerPace(int level, int carIndex) =>
        level is 3 or 6 ? (manager.RaceTopSpeed, manager.RaceAcceleration) : (30f + 2.5f * carIndex, GameplayTuning.Acceleration);

    /// <summary>
    /// Also registers the light and the backdrop in RenderSettings. Colour, intensity and angles
    /// are left unset, since they differ by level and come from the atmosphere.
    /// </summary>
    private static Light BuildSun()
    {
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Type = LightType.Directional;
        RenderSettings.Sun = sun;
        RenderSettings.Skybox = new Material("Sky Backdrop", SkyDomeMesh.Upper);
        return sun;
    }

    /// <summary>
    /// The dome uses the same sky material that each atmosphere is given, which is how a level's
    /// sky tint reaches it. It neither casts nor receives shadows, as it surrounds the whole scene.
    /// </summary>
    private static GameObject BuildDome(Material sky)
    {
        var dome = new GameObject("Sky Dome") { Layer = CameraCulling.SkydomeLayer };
        var renderer = dome.AddComponent<MeshRenderer>();
        renderer.Mesh = WorldLighting.DomeMesh;
        renderer.SharedMaterial = sky;
        renderer.CastShadows = false;
        renderer.ReceiveShadows = false;
        dome.AddComponent<SkydomeMovement>();
        return dome;
    }

    /// <summary>
    /// Copies one level's look into its atmosphere. The sun and sky material are shared by all
    /// levels, so the atmospheres act on the same objects; the camera list is copied. Horizon
    /// serves as both the ambient equator and the fog colour, so distant scenery fades into the
    /// tone of the horizon.
    /// </summary>
    private static void Dress(RaceAtmosphere atmosphere, RaceLook look, Light sun, Material sky, List<Camera> cameras)
    {
        atmosphere.sun = sun;
        atmosphere.sunColor = look.Sun;
        atmosphere.sunIntensity = look.SunIntensity;
        atmosphere.sunAngles = look.SunAngles;
        atmosphere.ambientSky = look.AmbientSky;
        atmosphere.ambientEquator = look.Horizon;
        atmosphere.ambientGround = look.AmbientGround;
        atmosphere.ambientIntensity = look.AmbientIntensity;
        atmosphere.fogColor = look.Horizon;
        atmosphere.fogDensity = look.FogDensity;
        atmosphere.skyMaterial = sky;
        atmosphere.skyTint = look.SkyTint;
        atmosphere.cameras.AddRange(cameras);
        atmosphere.night = look.Night;
    }

    /// <summary>The car's two warm beams on the road ahead, as on the open road at night.</summary>
    private static GameObject BuildHeadlights(GameObject car)
    {
        var lights = new GameObject("Headlights");
        lights.Transform.SetParent(car.Transform, false);
        for (var i = 0; i < Headlights.Positions.Length; i++)
        {
            var beam = new GameObject($"Beam {i}");
            beam.Transform.SetParent(lights.Transform, false);
            beam.Transform.LocalPosition = Headlights.Positions[i];
            var light = beam.AddComponent<Light>();
            light.Type = LightType.Point;
            light.Color = Headlights.Beam;
            light.Range = Headlights.Range;
            light.Intensity = Headlights.Intensity;
            light.Shadows = false;
        }
        lights.SetActive(false);
        return lights;
    }

    /// <summary>
    /// Starts inactive, and is handed to the vehicle controller as endcam. It stands apart from the
    /// car in the hierarchy and only takes it as an aiming target, so it does not move along with
    /// it.
    /// </summary>
    private static GameObject BuildEndCamera(GameObject car)
    {
        var obj = new GameObject("Finish Camera");
        var cam = obj.AddComponent<Camera>();
        cam.FieldOfView = 45f;
        cam.NearClipPlane = 0.3f;
        cam.FarClipPlane = GameManager.LiveFarClip;
        cam.Depth = 2f;
        obj.AddComponent<CameraCulling>();
        obj.AddComponent<FinishCameraAim>().target = car;
        obj.SetActive(false);
        return obj;
    }

    private static GameObject EndSpot(int level, RaceLevel layout)
    {
        var spot = new GameObject($"Finish Camera Spot {level}");
        // X and Y come straight from the offset, while Z is measured from the finish line. With a
        // finish at 1000 and an offset Z of 20, the spot lies at 1020.
        spot.Transform.Position = RaceTuning.EndCameraOffset with { Z = layout.FinishZ + RaceTuning.EndCameraOffset.Z };
        return spot;
    }

    /// <summary>
    /// Every body gets its effects and tyres the race turns (the race spins them itself, so the speed-driven
    /// wheel spin of the open road is taken off), and a display copy for the finish.
    /// </summary>
    private static GameObject[] FitBodies(PlayerCarBuilder.PlayerCar car)
    {
        // One kit is shared by all bodies and the ground shadow instead of being made again for
        // each.
        var kit = new EffectKit();
        var bodies = car.Controller.playerFxes;
        var tyres = new GameObject[bodies.Count];
        var display = new GameObject("Display Cars");
        display.Transform.SetParent(car.Root.Transform, false);
        var paint = new CarMaterials().Paint;
        // Stops at the shorter of the two lists, because each body needs its catalogue entry.
        // Bodies beyond the catalogue would leave null at the end of the returned array.
        for (var i = 0; i < bodies.Count && i < CarCatalogue.Cars.Count; i++)
        {
            VehicleEffects.Attach(bodies[i], CarCatalogue.Cars[i], car.Controller, kit);
            var wheels = RaceCars.WheelsOf(bodies[i].Transform);
            foreach (var wheel in wheels)
                if (wheel.GetComponent<PlayerWheelsRotation>() is { } spin) spin.Enabled = false;
            var turn = bodies[i].GameObject.AddComponent<RotateTyres>();
            turn.speed = RaceTuning.TyreSpeed;
            turn.Tyres = wheels;
            // Off until the race wants the tyres turning; only the component is disabled, so the
            // body stays as it was.
            turn.Enabled = false;
            tyres[i] = bodies[i].GameObject;

            var shown = new GameObject($"Display Car {i}");
            shown.Transform.SetParent(display.Transform, false);
            RaceCars.Body(PlayerCarBuilder.ModelOf(CarCatalogue.Cars[i]), shown.Transform, paint);
            shown.SetActive(false);
            // Added in body order, so the same index finds a car's driving body and its display
            // copy.
            car.Controller.cars.Add(shown);
        }
        // Attached once to the root, not to each body, so one shadow serves whichever body is
        // shown.
        VehicleEffects.AttachShadow(car.Root, RunContentBuilder.ShadowFootprint, kit);
        return tyres;
    }

    /// <summary>
    /// The burst effects are made first because the pickup templates take them as arguments. Their
    /// copies are prepared here, one more than a full row of coins and two for the canister, so
    /// that this work is done while the scene is built and not during the race.
    /// </summary>
    private static GameObject BuildCoins(int level, RaceLevel layout)
    {
        var coinBurst = PickupTemplates.Effect("Coin", PickupPalette.CoinGold);
        var nosBurst = PickupTemplates.Effect("NOS", PickupPalette.NosBand);
        EffectCopies.Prewarm(coinBurst, PickupTuning.CoinsPerRow + 1);
        EffectCopies.Prewarm(nosBurst, 2);
        var row = PickupTemplates.CoinRow(PickupModels.Coin(), Particles.Glow("Coin Pickup", Color.White, PickupPalette.CoinGold * 0.35f), coinBurst);
        var canister = PickupTemplates.Single("NOS", Pickup.PickupType.NOS, PickupModels.NosCanister(),
            Particles.Glow("NOS Pickup", Color.White, PickupPalette.NosBlue * 0.35f), nosBurst);
        return RaceLevelContent.Coins(level, layout, row, canister);
    }

    /// <summary>
    /// Pausing and restarting go to the race controller, while the menu, camera and volume controls
    /// go to the run controller. Resume goes through the RacePause component, which therefore needs
    /// both references before it is used.
    /// </summary>
    private static void BindRace(RunHud hud, RaceHud raceHud, manager race, GameManager run)
    {
        var keys = race.GameObject.AddComponent<RacePause>();
        keys.race = race;
        keys.run = run;

        hud.PauseButton.OnClick.AddListener(race.pause);
        hud.CameraButton.OnClick.AddListener(run._CameraButton);
        raceHud.Resume.OnClick.AddListener(keys.resume);
        raceHud.Restart.OnClick.AddListener(race.restart);
        raceHud.PauseMenu.OnClick.AddListener(run._MainMenu);
        raceHud.Next.OnClick.AddListener(race.next);
        raceHud.ResultRestart.OnClick.AddListener(race.restart);
        raceHud.ResultMenu.OnClick.AddListener(run._MainMenu);
        hud.MusicSlider.OnValueChanged.AddListener(run.MusicVolume);
        hud.SfxSlider.OnValueChanged.AddListener(run.SFXVolume);

        // Without a mouse: the arrows move the focus frame over the pause panel and the result card, Enter presses
        // the framed button (RESUME and NEXT at first, as Enter always did); R restarts and M leaves the result.
        FocusFrameBuilder.Build("Focus Frame", 40);
        raceHud.PausePanel.AddComponent<FocusScope>().first = raceHud.Resume;
        raceHud.Result.AddComponent<FocusScope>().first = raceHud.Next;
        // The restart action is bound to the button on the pause panel and to the one on the
        // result card. Both call race.restart, so either leads to the same result.
        Controls.BindUi(ControlAction.Restart, raceHud.Restart);
        Controls.BindUi(ControlAction.Restart, raceHud.ResultRestart);
        UiKeyBindings.Bind(Key.M, raceHud.ResultMenu);
    }
}
