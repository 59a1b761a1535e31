namespace NitroLanes.Game;

/// <summary>
/// The chase camera. After a short intro shot from ahead of the car it follows in one of three views (high
/// Top, behind-the-car TPS with a speed shake, hood-level FPS), eases its field of view towards what the view
/// and the car ask for, and cuts to a hit view or a side view while the car is hit or changes body.
/// </summary>
public class CameraController : Behaviour
{
    public enum CameraMode
    {
        Top = 0,
        TPS = 1,
        FPS = 2,
    }

    /// <summary>Scaled seconds after the scene loads that the intro shot lasts.</summary>
    public const float IntroSeconds = 1.5f;

    public CameraMode cameraMode = CameraMode.Top;
    public GameObject? hoodCam;
    public GameObject? tpsCam;
    public int cameraSwitchCount;
    public float targetFieldOfView = 50f;
    /// <summary>Degrees the player added to every view in the options (<see cref="ViewSettings"/>).</summary>
    public float fieldOfViewOffset;
    public float topFOV = 48f;
    public float tpsFOV = 55f;
    public float fpsFOV = 65f;
    public GameObject? playerCar;
    public PlayerController? playerController;
    public PlayerInput? playerInput;
    public bool gameover;
    public Camera? cam;
    public Vector3 targetPosition = new(0f, 0f, 50f);
    public float distance = 12f;
    public float height = 8.5f;
    public float rotation = 30f;
    public float currentT;
    public float oldT;
    public float maxShakeAmount = 0.00025f;
    public bool playerCarSwitching;

    // The variant camera leaves out some of these touches.
    protected virtual bool TurnsForIntro => true;
    protected virtual bool RollsInTopView => true;
    protected virtual bool EasesTpsOrientation => true;
    protected virtual bool RollsInFpsView => true;

    protected override void Start()
    {
        cameraSwitchCount = 0;
        cam = GetComponent<Camera>();
        // The player's field-of-view choice, read once: the options cannot change it during a run.
        fieldOfViewOffset = ViewSettings.FovOffset;
        if (playerCar is not null)
        {
            playerController = playerCar.GetComponent<PlayerController>();
            playerInput = playerCar.GetComponent<PlayerInput>();
            Transform.Position = playerCar.Transform.Position + new Vector3(2f, 1f, 55f);
        }
        if (TurnsForIntro) Transform.EulerAngles = new Vector3(0f, -160f, 0f);
    }

    /// <summary>TPS → Top → FPS → TPS; the new view shows from the next frame.</summary>
    public void ChangeCamera() => cameraSwitchCount = NextSwitchCount(cameraSwitchCount);

    public static int NextSwitchCount(int count) => count + 1 > 2 ? 0 : count + 1;

    public static CameraMode ModeFor(int switchCount) => switchCount switch
    {
        0 => CameraMode.TPS,
        1 => CameraMode.Top,
        2 => CameraMode.FPS,
        _ => CameraMode.TPS,
    };

    protected override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        var car = playerController;
        if (IsLive(car)) hoodCam = car.hoodPivot;
        if (playerCar is null || playerCar.IsDestroyed) return;

        if (!IsLive(car) || Time.TimeSinceLevelLoad < IntroSeconds)
        {
            Transform.Position += new Vector3(0f, 0f, 3f * dt);
        }
        else
        {
            if (cam is not null) cam.FieldOfView = Mathf.Lerp(cam.FieldOfView, targetFieldOfView + fieldOfViewOffset, 3f * dt);
            if (!gameover) DrawView(car, dt);
            else if (Time.TimeScale >= 1f) Transform.Position += new Vector3(0f, 0f, MathF.Max(0f, currentT));
            cameraMode = ModeFor(cameraSwitchCount);
        }

        var z = Transform.Position.Z;
        currentT = z - oldT;
        oldT = z;
    }

    private void DrawView(PlayerController car, float dt)
    {
        switch (cameraMode)
        {
            case CameraMode.FPS:
                if (GameObject.IsLive(hoodCam)) FollowFromHood(car, dt);
                else SkipView();
                break;
            case CameraMode.TPS:
                if (GameObject.IsLive(tpsCam)) FollowFromBehind(car, dt);
                else SkipView();
                break;
            default:
                if (playerCarSwitching) SideView();
                else TopView(car, dt);
                break;
        }
    }

    /// <summary>A view whose anchor is missing moves the selector two steps on (FPS falls back to TPS).</summary>
    private void SkipView() => cameraSwitchCount = cameraSwitchCount + 2 > 2 ? 0 : cameraSwitchCount + 2;

    private void FollowFromHood(PlayerController car, float dt)
    {
        if (car.playerCarHit) { HitView(); return; }
        if (playerCarSwitching) { SideView(); return; }
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Quaternion.Identity, Mathf.Clamp01(2f * dt));
        if (RollsInFpsView) SetRoll(car.steerSpeed * Steering * -0.5f);
        Transform.Position = hoodCam!.Transform.Position;
        targetFieldOfView = fpsFOV;
    }

    private void FollowFromBehind(PlayerController car, float dt)
    {
        if (car.playerCarHit) { HitView(); return; }
        if (playerCarSwitching) { SideView(); return; }
        if (EasesTpsOrientation)
            Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Euler.FromEulerDegrees(rotation * 0.25f, 0f, 0f), Mathf.Clamp01(2f * dt));
        SetRoll(car.steerSpeed * Steering / -3f);
        var anchor = tpsCam!.Transform.Position;
        var carX = playerCar!.Transform.Position.X;
        Transform.Position = new Vector3(carX, anchor.Y, anchor.Z) + RandomPoint.InsideUnitSphere() * (car.currentSpeed * maxShakeAmount);
        targetFieldOfView = tpsFOV;
    }

    /// <summary>High and behind, centred on the road: it follows the car along z only.</summary>
    private void TopView(PlayerController car, float dt)
    {
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Euler.FromEulerDegrees(rotation, 0f, 0f), Mathf.Clamp01(2f * dt));
        if (RollsInTopView) SetRoll(car.steerSpeed * Steering / -5f);
        var f = Transform.Forward;
        var carZ = playerCar!.Transform.Position.Z;
        Transform.Position = new Vector3(-f.X * distance, height, carZ - f.Z * distance);
        targetFieldOfView = topFOV;
    }

    private void HitView() => LookFrom(new Vector3(6f, 7f, -2f), new Vector3(45f, -60f, 0f));

    private void SideView() => LookFrom(new Vector3(-6f, 2f, -2.5f), new Vector3(10f, 65f, 0f));

    private void LookFrom(Vector3 offset, Vector3 euler)
    {
        var carPosition = playerCar!.Transform.Position;
        Transform.Position = carPosition + offset;
        Transform.EulerAngles = euler;
        Transform.LookAt(carPosition);
    }

    /// <summary>Keeps the local pitch and yaw and sets the local roll.</summary>
    private void SetRoll(float roll)
    {
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(e.X, e.Y, roll);
    }

    private float Steering => IsLive(playerInput) ? playerInput.horizontalInput : 0f;
}
