namespace NitroLanes.Game.Tests;

/// <summary>A chase camera on a car of its own, with a TPS anchor behind the car, woken once wired.</summary>
internal sealed class CameraFixture
{
    public readonly CarFixture Car;
    public readonly GameObject TpsAnchor;
    public readonly Camera Camera;
    public readonly CameraController Controller;

    public CameraFixture(bool variant = false, bool withHood = true, bool withTpsAnchor = true)
    {
        Car = new CarFixture(bodies: 1);
        if (withHood) Car.Bodies[0].hoodPivot!.Transform.LocalPosition = new Vector3(0f, 1.2f, 0.6f);
        else Car.Bodies[0].hoodPivot = null;
        Car.Car.hoodPivot = Car.Bodies[0].hoodPivot;
        TpsAnchor = new GameObject("TPS Anchor");
        TpsAnchor.Transform.SetParent(Car.Root.Transform, false);
        TpsAnchor.Transform.LocalPosition = new Vector3(0f, 3f, -7f);

        var obj = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        obj.SetActive(false);
        Camera = obj.AddComponent<Camera>();
        Camera.FieldOfView = 55f;
        Controller = variant ? obj.AddComponent<CameraControllernew>() : obj.AddComponent<CameraController>();
        Controller.playerCar = Car.Root;
        Controller.tpsCam = withTpsAnchor ? TpsAnchor : null;
        obj.SetActive(true);
    }

    public Transform View => Controller.Transform;

    /// <summary>Frames of 1/50 s until the intro shot is over.</summary>
    public void PastIntro() => CarFixture.Step(80);
}
