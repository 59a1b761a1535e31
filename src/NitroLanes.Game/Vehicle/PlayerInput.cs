namespace NitroLanes.Game;

/// <summary>
/// Sums the hold buttons into the three values the car reads each frame. Steering also takes the keyboard and
/// gamepad "Horizontal" axis, so the keys and the on-screen buttons both steer. The NOS buttons show only
/// while there is NOS to burn.
/// </summary>
public sealed class PlayerInput : Behaviour
{
    public const string HorizontalAxis = "Horizontal";

    public UIController? left;
    public UIController? right;
    public UIController? nos;
    public UIController? nos2;
    public UIController? brake;
    public UIController? brake2;
    public float horizontalInput;
    public float nosInput;
    public float brakeInput;
    public PlayerController? playerController;

    protected override void Start() => playerController = GetComponent<PlayerController>();

    protected override void Update()
    {
        // On a phone only the buttons steer; on the desktop the keys and a gamepad steer with them.
        var buttons = GetInput(right) - GetInput(left);
        horizontalInput = DeviceInfo.Platform == RuntimePlatform.Android
            ? buttons
            : Mathf.Clamp(Input.GetAxis(HorizontalAxis) + buttons, -1f, 1f);
        nosInput = GetInput(nos) + GetInput(nos2);
        brakeInput = GetInput(brake) + GetInput(brake2);

        if (playerController is null) return;
        // Strictly above the floor: at exactly 5 there is nothing left to light.
        var show = playerController.nos > PlayerController.NosFloor;
        nos?.GameObject.SetActive(show);
        nos2?.GameObject.SetActive(show);
    }

    public float GetInput(UIController? button) => button is null || button.IsDestroyed ? 0f : button.input;
}
