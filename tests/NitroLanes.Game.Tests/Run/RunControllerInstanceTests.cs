/*
 * Adds the controllers to bare objects and checks who ends up in each static Instance slot and
 * whose object survives. A slot already taken makes a newcomer of the reduced type destroy its own
 * object, so both slots are emptied before and after each test.
 */
namespace NitroLanes.Game.Tests;

/// <summary>The two run controllers each keep their own single instance: the reduced one is never the game's run controller.</summary>
public sealed class RunControllerInstanceTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public RunControllerInstanceTests()
    {
        // Statics outlive a test, so an instance left by an earlier one would hold the slot and
        // the new controller would lose to it.
        GameManager.Instance = null;
        GameManagernew.Instance = null;
    }

    public void Dispose()
    {
        GameManager.Instance = null;
        GameManagernew.Instance = null;
        // The time scale is global as well and is put back to normal for whatever test runs next.
        Time.TimeScale = 1f;
        _world.Dispose();
    }

    [Fact]
    public void AReducedControllerAloneLeavesTheGameWithoutARunController()
    {
        var reduced = new GameObject("Game Manager").AddComponent<GameManagernew>();

        Assert.Same(reduced, GameManagernew.Instance);
        Assert.Null(GameManager.Instance);
    }

    [Fact]
    public void BothControllersInOneSceneEachKeepTheirOwnSlot()
    {
        var run = new GameObject("Game Manager").AddComponent<GameManager>();
        var reduced = new GameObject("Game Manager New").AddComponent<GameManagernew>();

        Assert.Same(run, GameManager.Instance);
        Assert.Same(reduced, GameManagernew.Instance);
        Assert.False(run.GameObject.IsDestroyed);
        Assert.False(reduced.GameObject.IsDestroyed);
    }

    [Fact]
    public void ASecondReducedControllerDestroysItsOwnObjectAndLeavesTheFirst()
    {
        var first = new GameObject("Game Manager").AddComponent<GameManagernew>();
        var second = new GameObject("Game Manager Again").AddComponent<GameManagernew>();
        // The destruction is checked only after a frame has run.
        Runtime.Tick(0.02f);

        Assert.Same(first, GameManagernew.Instance);
        Assert.True(second.GameObject.IsDestroyed);
        Assert.False(first.GameObject.IsDestroyed);
    }
}
