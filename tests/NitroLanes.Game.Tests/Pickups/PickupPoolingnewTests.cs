/*
 * Checks the fixed-position pool, which places pickups at listed spots only when SpawnPickup is
 * called. The constructor builds one lane, three spots and a coin template with two copies, then
 * ticks once to fill the pool. Error-level log lines are gathered from the start, because the pool
 * reports its steps there and the tests compare the whole list in order. An unexpected error
 * during set-up would therefore fail them too.
 */
namespace NitroLanes.Game.Tests;

public sealed class PickupPoolingnewTests : IDisposable
{
    private readonly FreshWorld _world = new();
    private readonly List<string> _errors = new();
    private readonly PickupPoolingnew _pool;

    public PickupPoolingnewTests()
    {
        // Subscribed before the world is filled, so errors logged during set-up are caught as
        // well.
        Log.Written += Collect;
        GameManager.Instance = null;
        new GameObject("Game Manager").AddComponent<GameManager>();
        new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        _pool = new GameObject("Fixed Pickups").AddComponent<PickupPoolingnew>();
        var lane = new GameObject("Lane");
        lane.Transform.Position = new Vector3(1.75f, 0f, 0f);
        _pool.trafficLines.Add(lane);
        for (var i = 0; i < 3; i++)
        {
            var spot = new GameObject($"Spot {i}");
            // The spots stand at z 200, 250 and 300, each distinct so a test can tell which one
            // was used.
            spot.Transform.Position = new Vector3(-1.75f, 0.5f, 200f + 50f * i);
            _pool.pickupPositionCustomVarnu.Add(spot);
        }
        var template = PickupFixture.Pickup(Pickup.PickupType.COIN, new Vector3(0f, 0f, -1000f)).GameObject;
        template.SetActive(false);
        _pool.pickups.Add(new PickupPoolingnew.Pickups { pickup = template, frequency = 2 });
        Runtime.Tick(0.02f);
    }

    public void Dispose()
    {
        // The log event is static, so a handler left on it would keep this instance alive and
        // collecting during later tests.
        Log.Written -= Collect;
        _world.Dispose();
    }

    private void Collect(LogLevel level, string text)
    {
        if (level == LogLevel.Error) _errors.Add(text);
    }

    private static Pickupnew Placed(Pickupnew.useScenario scenario)
    {
        var obj = new GameObject("Placed");
        // Switched off before the component is added, so being active afterwards shows that
        // SpawnPickup turned it on.
        obj.SetActive(false);
        var p = obj.AddComponent<Pickupnew>();
        p._useScenario = scenario;
        return p;
    }

    [Fact]
    public void TheFixedPoolIsBuiltHiddenAndNeverPlacesPickupsByItself()
    {
        GameManager.Instance!.gameStarted = true;
        // Twenty ticks of 0.05 s give the pool a full second of a started run in which to place
        // something.
        for (var i = 0; i < 20; i++) Runtime.Tick(0.05f);
        Assert.Equal(2, _pool._pickups.Count);
        Assert.All(_pool._pickups, p => Assert.False(p.GameObject.ActiveSelf));
    }

    [Fact]
    public void TheOriginalScenarioPutsThePickupAtTheFirstFixedPosition()
    {
        var placed = Placed(Pickupnew.useScenario.Original);
        _pool.SpawnPickup(placed);
        Assert.True(placed.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(-1.75f, 0.5f, 200f), placed.Transform.Position);
        Assert.Equal(new[] { "Spawning Originally", "Pickupcount is 2", "CustomTransformCount is 3" }, _errors);
    }

    [Fact]
    public void TheCustomScenarioPutsEveryPooledPickupAtItsOwnFixedPosition()
    {
        var placed = Placed(Pickupnew.useScenario.CustomVarnu);
        _pool.SpawnPickup(placed);
        // Pooled pickup i goes to spot i. With two pickups and three spots, only spots 0 and 1 are
        // used, which is why the log ends at spot 1.
        Assert.Equal(new Vector3(-1.75f, 0.5f, 200f), _pool._pickups[0].Transform.Position);
        Assert.Equal(new Vector3(-1.75f, 0.5f, 250f), _pool._pickups[1].Transform.Position);
        Assert.True(placed.GameObject.ActiveSelf);
        Assert.Equal(new[] { "Spawning Custom", "Pickupcount is 2", "CustomTransformCount is 3", "Assigning toSpot 0", "Assigning toSpot 1" }, _errors);
    }
}
