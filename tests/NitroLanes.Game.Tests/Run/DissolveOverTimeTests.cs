/*
 * Steps DissolveOverTime through one activation with fixed ticks and checks three stages: the
 * material's cutoff falls to 0, the linked object is shown, and the effect switches itself off.
 * The camera's playerCarSwitching flag must hold throughout and clear at the end.
 */
namespace NitroLanes.Game.Tests;

public sealed class DissolveOverTimeTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EachActivationDissolvesInShowsItsObjectAndSwitchesItselfOffASecondLater()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        var chase = camera.AddComponent<CameraController>();
        var material = new Material("Ghost");
        var body = new GameObject("Body");
        var effect = new GameObject("Dissolve");
        // The effect stays inactive until its material and object are assigned, so that switching
        // it on below starts the dissolve with both in place.
        effect.SetActive(false);
        var dissolve = effect.AddComponent<DissolveOverTime>();
        dissolve._material = material;
        dissolve.go = body;
        Runtime.Tick(0.02f);

        effect.SetActive(true);
        Assert.False(body.ActiveSelf);
        Assert.True(chase.playerCarSwitching);
        var cutoffs = new List<float>();
        // Ten ticks of 0.05 s make the half second in which the cutoff reaches 0. The object
        // appears one tick later.
        for (var i = 0; i < 10; i++)
        {
            Runtime.Tick(0.05f);
            cutoffs.Add(material.GetFloat(DissolveOverTime.CutoffProperty));
        }
        Assert.Equal(0f, cutoffs[^1], 4);
        for (var i = 1; i < cutoffs.Count; i++) Assert.True(cutoffs[i] < cutoffs[i - 1] || cutoffs[i] == 0f);
        Assert.False(body.ActiveSelf);
        Runtime.Tick(0.05f);
        Assert.True(body.ActiveSelf);

        // Nineteen ticks make 0.95 s since the object appeared; the twentieth completes the second
        // and ends the effect.
        for (var i = 0; i < 19; i++) Runtime.Tick(0.05f);
        Assert.True(effect.ActiveSelf);
        Assert.True(chase.playerCarSwitching);
        Runtime.Tick(0.05f);
        Assert.False(effect.ActiveSelf);
        Assert.False(chase.playerCarSwitching);
    }
}
