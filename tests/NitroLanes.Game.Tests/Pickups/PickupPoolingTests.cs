/*
 * Checks how the road's pickup pool builds its copies, places them ahead of the camera and hides
 * them when the run is not live. The constructor makes a small world with four lanes, two NOS
 * copies and one coin, then ticks once so the pool is built before a test starts. Tests set the
 * run's flags and the camera's position directly and advance time by ticks of 0.02 s. Hides begun
 * while the run is idle finish later, so the number of ticks matters.
 */
namespace NitroLanes.Game.Tests;

public sealed class PickupPoolingTests : IDisposable
{
    private readonly FreshWorld _world = new();
    private readonly GameManager _run;
    private readonly GameObject _camera;
    private readonly PickupPooling _pool;
    private static readonly float[] Lanes = { -5.25f, -1.75f, 1.75f, 5.25f };

    public PickupPoolingTests()
    {
        // Fixes the random sequence, so lane and distance draws repeat from one test run to the
        // next.
        Random.InitState(3);
        GameManager.Instance = null;
        _run = new GameObject("Game Manager").AddComponent<GameManager>();
        _camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        _camera.AddComponent<Camera>();
        _pool = new GameObject("Pickups").AddComponent<PickupPooling>();
        foreach (var x in Lanes)
        {
            var lane = new GameObject("Lane");
            lane.Transform.Position = new Vector3(x, 0f, 0f);
            _pool.trafficLines.Add(lane);
        }
        _pool.pickups.Add(new PickupPooling.Pickups { pickup = Template(Pickup.PickupType.NOS), frequency = 2 });
        _pool.pickups.Add(new PickupPooling.Pickups { pickup = Template(Pickup.PickupType.COIN), frequency = 1 });
        Runtime.Tick(0.02f);
        // Cleared after the first tick, so whatever that tick did to the flag, tests begin with
        // the run not started.
        _run.gameStarted = false;
    }

    public void Dispose() => _world.Dispose();

    private static GameObject Template(Pickup.PickupType type)
    {
        // The 0.5 height is what placed copies must keep; z -1000 is far behind the camera, so the
        // first live tick places them.
        var pickup = PickupFixture.Pickup(type, new Vector3(0f, 0.5f, -1000f));
        pickup.GameObject.SetActive(false);
        return pickup.GameObject;
    }

    private void Live()
    {
        _run.gameStarted = true;
        _run.gameOver = false;
    }

    [Fact]
    public void ThePoolHoldsEachKindsCopiesTogetherInListOrderSwitchedOff()
    {
        Assert.Equal(new[] { Pickup.PickupType.NOS, Pickup.PickupType.NOS, Pickup.PickupType.COIN }, _pool._pickups.ConvertAll(p => p.pickupType));
        Assert.All(_pool._pickups, p => Assert.False(p.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(949f, true)]
    [InlineData(950f, false)]
    [InlineData(1325f, false)]
    [InlineData(1326f, true)]
    public void APickupMoreThan50BehindOrMoreThan325AheadIsPlacedAgain(float z, bool placed)
    {
        _camera.Transform.Position = new Vector3(0f, 3f, 1000f);
        Live();
        // Lets the pool do its first placement before the test moves one pickup by hand.
        Runtime.Tick(0.02f);
        var pickup = _pool._pickups[0];
        pickup.Transform.Position = new Vector3(1.75f, 0.5f, z);
        // Switched off so that being active after the next tick can only mean the pool placed it.
        // With the camera at 1000, z 949 is 51 behind and is placed, while 950 is exactly 50
        // behind and stays.
        pickup.GameObject.SetActive(false);
        Runtime.Tick(0.02f);
        Assert.Equal(placed, pickup.GameObject.ActiveSelf);
        if (placed) Assert.InRange(pickup.Transform.Position.Z, 1100f, 1299f);
        else Assert.Equal(z, pickup.Transform.Position.Z);
    }

    [Fact]
    public void APlacedPickupSitsInALaneAWholeNumber100To299AheadAtItsOwnHeight()
    {
        _camera.Transform.Position = new Vector3(0f, 3f, 20f);
        var pickup = _pool._pickups[2];
        var lanes = new HashSet<float>();
        var ahead = new HashSet<float>();
        // With 200 possible distances, 3000 draws make missing either end very unlikely, and the
        // fixed seed keeps the outcome the same.
        for (var i = 0; i < 3000; i++)
        {
            _pool.SpawnPickup(pickup);
            var p = pickup.Transform.Position;
            Assert.Contains(p.X, Lanes);
            Assert.Equal(0.5f, p.Y);
            lanes.Add(p.X);
            // Subtracting the camera's z of 20 leaves the distance ahead, so a pickup at z 120
            // counts as 100.
            ahead.Add(p.Z - 20f);
        }
        Assert.Equal(4, lanes.Count);
        Assert.Equal(100f, ahead.Min());
        Assert.Equal(299f, ahead.Max());
    }

    [Fact]
    public void DuringTheCountdownAndAfterGameOverThePoolIsOffWithinAShortScaledMoment()
    {
        // The first live tick places the pickups 100 to 299 ahead of a camera at 0. That is within
        // range, so once a late hide switches them off, they stay off until the camera moves.
        Live();
        // The hides begun before the run went live still switch everything off once, where they are.
        for (var i = 0; i < 10; i++) Runtime.Tick(0.02f);
        Assert.All(_pool._pickups, p => Assert.False(p.GameObject.ActiveSelf));
        // Once the camera has passed them they are placed ahead again.
        _camera.Transform.Position = new Vector3(0f, 3f, 2000f);
        Runtime.Tick(0.02f);
        Assert.All(_pool._pickups, p => Assert.True(p.GameObject.ActiveSelf));
        _run.gameOver = true;
        // The first idle frame waits 0.15 s from its own end: 8 frames of 0.02 s later the pool is still on.
        for (var i = 0; i < 8; i++) Runtime.Tick(0.02f);
        Assert.All(_pool._pickups, p => Assert.True(p.GameObject.ActiveSelf));
        Runtime.Tick(0.02f);
        Assert.All(_pool._pickups, p => Assert.False(p.GameObject.ActiveSelf));
    }

    [Fact]
    public void WhileTimeIsStoppedTheHideNeverFinishes()
    {
        Live();
        // Places the pickups while time still runs, so there is something visible for the hide to
        // act on.
        Runtime.Tick(0.02f);
        _run.gameOver = true;
        Time.TimeScale = 0f;
        // Sixty ticks would be 1.2 s at normal speed, far longer than the hide needs, but at scale
        // 0 no scaled time passes.
        for (var i = 0; i < 60; i++) Runtime.Tick(0.02f);
        Assert.All(_pool._pickups, p => Assert.True(p.GameObject.ActiveSelf));
    }
}
