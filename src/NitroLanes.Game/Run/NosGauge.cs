namespace NitroLanes.Game;

/// <summary>
/// The HUD's NOS gauge: its fill follows the car's reserve; it turns white while NOS burns and grey once the
/// reserve is too low to light.
/// </summary>
public sealed class NosGauge : Behaviour
{
    public Image? fill;
    public Image? icon;
    public Color fullColor = Color.White;
    public Color burningColor = Color.White;
    public Color emptyColor = Color.Gray;
    public PlayerController? playerController;
    /// <summary>Shown while NOS burns: a tap lights the whole tank, and the player should see that it is going.</summary>
    public GameObject? burningLabel;
    /// <summary>Whether the words may show at all (the high view keeps them off: there the car's flames say it).</summary>
    public bool showWords = true;
    /// <summary>Pulses per second of the burning fill.</summary>
    public float pulseRate = 4f;

    protected override void Update()
    {
        var car = IsLive(playerController) ? playerController : PlayerController.instance;
        if (car is null || car.IsDestroyed || fill is null) return;
        fill.FillAmount = car.nos / PlayerController.FullNos;
        var burning = car.useNOS;
        var color = burning ? Pulse(burningColor, fullColor) : car.nos > PlayerController.NosFloor ? fullColor : emptyColor;
        fill.Color = color;
        if (icon is not null) icon.Color = color;
        var words = burning && showWords;
        if (burningLabel is not null && burningLabel.ActiveSelf != words) burningLabel.SetActive(words);
    }

    /// <summary>Swings between the two colours on the real clock, so it pulses in slow motion too.</summary>
    private Color Pulse(Color a, Color b)
    {
        var t = 0.5f + 0.5f * MathF.Sin(Time.RealtimeSinceStartup * pulseRate * 2f * MathF.PI);
        return Color.Lerp(a, b, t * 0.6f);
    }
}
