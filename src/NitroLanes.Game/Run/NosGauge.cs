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

    protected override void Update()
    {
        var car = IsLive(playerController) ? playerController : PlayerController.instance;
        if (car is null || car.IsDestroyed || fill is null) return;
        fill.FillAmount = car.nos / PlayerController.FullNos;
        var color = car.useNOS ? burningColor : car.nos > PlayerController.NosFloor ? fullColor : emptyColor;
        fill.Color = color;
        if (icon is not null) icon.Color = color;
    }
}
