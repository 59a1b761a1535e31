namespace NitroLanes.Game;

/// <summary>
/// The player's car: speed and the NOS reserve, movement along the road (+z) and across the lanes (x), the body
/// tilt, which car body is shown, and the run's counters (distance in km, score, high-speed seconds, close
/// calls, coins). Input comes from the <see cref="PlayerInput"/> beside it; the HUD is refreshed every frame.
/// </summary>
public sealed partial class PlayerController : Behaviour
{
    public const string PlayerTag = "Player";
    public const float FullNos = 100f;
    /// <summary>NOS can neither start nor keep burning below this reserve.</summary>
    public const float NosFloor = 5f;

    public static PlayerController? instance;

    public float maxSpeed;
    public float maxNOSSpeed;
    public float minSpeed;
    public float acceleration;
    public float nosAcceleration;
    public float steerSpeed;
    public PlayerInput? playerInput;
    public CameraController? cameraController;
    public RoadSpawner? roadSpawner;
    public SkyboxBlender? skyboxBlender;
    public GameObject? hoodPivot;
    public GameObject? skydome;
    public List<PlayerFx> playerFxes = new();
    public List<GameObject> spawnPoints = new();
    public List<GameObject> endposin = new();
    public List<GameObject> cars = new();
    public bool useNOS;
    public bool useBrake;
    public float currentSpeed;
    public float nos = FullNos;
    public float NOSConsumption = 25f;
    public int selectedCarIndex;
    public bool playerCarHit;
    public float distance;
    public float score;
    public float highSpeed;
    public int closeCall;
    public int collectedCoins;
    public Vector3 previousPosition;
    public float m_RevRangeBoundary = 1f;
    public static int NoOfGears = 5;
    public int m_GearNum;
    public float m_GearFactor;
    public GameObject? endcam;

    public float Revs { get; private set; }

    protected override void Awake()
    {
        instance = this;

        // Challenge levels keep the car where the level placed it.
        if (GameModes.Current != GameModes.Challenge)
        {
            if (spawnPoints.Count > 0 && spawnPoints[Random.Range(0, spawnPoints.Count)] is { } spawn)
                Transform.Position = spawn.Transform.Position;
            if (skydome is not null) skydome.Transform.Position = new Vector3(0f, -30f, Transform.Position.Z + 145f);
        }
        previousPosition = Transform.Position;

        selectedCarIndex = SaveKeys.SelectedCarIndex.Get();
        // A saved index with no body in this scene drives the first car rather than none.
        if (selectedCarIndex < 0 || selectedCarIndex >= playerFxes.Count) selectedCarIndex = 0;
        if (playerFxes.Count > 0) SelectCar(selectedCarIndex);

        // The set-up top speed depends on the index alone, whatever SelectCar added.
        maxSpeed = 30f + 2.5f * selectedCarIndex;
        maxNOSSpeed = maxSpeed + 10f;
    }

    protected override void Update()
    {
        if (GameOverNow) return;
        var dt = Time.DeltaTime;
        SpeedStep(dt);
        MovementStep(dt);
        Brake();
        ChangeFOV();
        FX();
    }

    protected override void FixedUpdate()
    {
        NosStep(Time.DeltaTime);
        CalculateRevs();
        GearChanging();
    }

    public void RefillNOS() => nos = FullNos;

    public void CollectCoins() => collectedCoins++;

    /// <summary>Shows the next body; every change to body i above 0 raises both top speeds by 1.15 × i for the rest of the run.</summary>
    public void NextCar()
    {
        if (IsLive(AudioManager.Instance)) AudioManager.Instance.PlaySFX(SoundNames.Checkpoint);
        if (playerFxes.Count == 0) return;
        selectedCarIndex++;
        if (selectedCarIndex >= playerFxes.Count) selectedCarIndex = 0;
        SelectCar(selectedCarIndex);
    }

    private void SelectCar(int index)
    {
        for (var i = 0; i < playerFxes.Count; i++)
            if (playerFxes[i] is { } fx) fx.GameObject.SetActive(false);
        var shown = playerFxes[index];
        hoodPivot = shown.hoodPivot;
        shown.GameObject.SetActive(true);
        if (index != 0)
        {
            maxSpeed += 1.15f * index;
            maxNOSSpeed += 1.15f * index;
        }
    }

    private bool GameOverNow => IsLive(GameManager.Instance) && GameManager.Instance.gameOver;

    private void SpeedStep(float dt)
    {
        float v;
        if (useBrake)
        {
            // Braking sheds the top speed every second; a car slower than the floor is lifted to it at once.
            v = currentSpeed - maxSpeed * dt;
            if (v <= minSpeed) v = minSpeed;
        }
        else if (useNOS)
        {
            v = currentSpeed + nosAcceleration * dt;
            if (v > maxNOSSpeed) v = maxNOSSpeed;
        }
        else
        {
            v = currentSpeed + acceleration * dt;
            if (v > maxSpeed) v = maxSpeed;
        }
        currentSpeed = v;

        if (currentSpeed > minSpeed) score += currentSpeed * dt * 0.05f;
        if (currentSpeed > minSpeed + 10f) highSpeed += dt;

        var position = Transform.Position;
        distance += Vector3.Distance(previousPosition, position) / 1000f;
        previousPosition = position;

        if (IsLive(GameManager.Instance)) GameManager.Instance.UpdateText();
    }

    private void MovementStep(float dt)
    {
        var h = playerInput?.horizontalInput ?? 0f;
        var brake = playerInput?.brakeInput ?? 0f;
        Transform.Position += new Vector3(h * steerSpeed * dt, 0f, currentSpeed * dt);
        Transform.EulerAngles = new Vector3(useNOS ? 0f : brake, h * 2.5f, h * 1.5f);
        KeepOnRoad();
    }

    /// <summary>The brake flag for the next frame's speed step: braking also puts out the NOS.</summary>
    private void Brake()
    {
        if (playerInput is not null && playerInput.brakeInput > 0f)
        {
            useNOS = false;
            useBrake = true;
        }
        else useBrake = false;
    }

    /// <summary>NOS latches: once lit it burns on after the button is let go, until the reserve runs low or the brake puts it out.</summary>
    private void NosStep(float h)
    {
        var demand = playerInput?.nosInput ?? 0f;
        if (demand > 0f && nos > NosFloor)
        {
            useNOS = true;
            nos -= NOSConsumption * h;
        }
        else if (nos < NosFloor) useNOS = false;
        else if (useNOS) nos -= NOSConsumption * h;
    }

    // Filled in by the gearbox and the vehicle effects; without them these steps do nothing.
    partial void ChangeFOV();
    partial void FX();
    partial void CalculateRevs();
    partial void GearChanging();
}
