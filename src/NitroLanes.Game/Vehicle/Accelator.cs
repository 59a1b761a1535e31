namespace NitroLanes.Game;

/// <summary>An on-screen pedal: held, the car gets a fast profile; let go, a slow one that caps it at once.</summary>
public sealed class Accelator : Behaviour
{
    public bool pressing;

    public void OnPress()
    {
        pressing = true;
        if (PlayerController.instance is not { } car || car.IsDestroyed) return;
        car.maxSpeed = 60f;
        car.acceleration = 10f;
    }

    public void OnRelease()
    {
        pressing = false;
        if (PlayerController.instance is not { } car || car.IsDestroyed) return;
        car.maxSpeed = 15f;
        car.acceleration = 5f;
    }
}
