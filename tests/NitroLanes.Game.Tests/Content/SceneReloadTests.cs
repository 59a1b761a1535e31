using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class SceneReloadTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public SceneReloadTests()
    {
        AudioEngine.Backend = new SilentAudioBackend();
        AnalyticsSdk.Reset();
        AnalyticsSdk.ResponseDelay = TimeSpan.Zero;
        SaveKeys.CurrentMode.Set(2);
        GameScenes.Register();
    }

    public void Dispose()
    {
        SdkWorker.WaitUntilIdle();
        AnalyticsSdk.Reset();
        _world.Dispose();
    }

    [Fact]
    public void A_restart_draws_the_very_meshes_of_the_run_before_it_rather_than_new_copies()
    {
        var first = MeshesAfterLoading(GameScenes.Gameplay);
        SceneManager.LoadScene(GameScenes.MainMenu);
        Runtime.Tick(1f / 60f);
        var second = MeshesAfterLoading(GameScenes.Gameplay);

        // The road, its scenery, the sky, the car bodies, the traffic and the pickups: close to a hundred meshes.
        Assert.True(first.Count > 80, $"only {first.Count} meshes");
        // Named, so a failure says which builder made its meshes anew.
        var builtAgain = new SortedSet<string>();
        foreach (var renderer in RenderWorld.Renderers)
            if (renderer is MeshRenderer { IsDestroyed: false, Mesh: { } mesh } && !first.Contains(mesh.Id)) builtAgain.Add(mesh.Name);
        Assert.Empty(builtAgain);
        Assert.Equal(first.OrderBy(id => id), second.OrderBy(id => id));
    }

    [Theory]
    [InlineData(0, 0)]   // a restart of the level
    [InlineData(0, 7)]   // another level in between, then the first again
    public void A_race_loaded_again_draws_the_very_meshes_of_its_last_load(int level, int between)
    {
        RaceDirectStart.Choose(level);
        var first = MeshesAfterLoading(GameScenes.Race);
        SceneManager.LoadScene(GameScenes.MainMenu);
        Runtime.Tick(1f / 60f);
        RaceDirectStart.Choose(between);
        MeshesAfterLoading(GameScenes.Race);
        RaceDirectStart.Choose(level);
        var again = MeshesAfterLoading(GameScenes.Race);

        // The track and its scenery, the gantries, bridges, trains, escorts, the sky and the cars.
        Assert.True(first.Count > 60, $"only {first.Count} meshes");
        var builtAgain = new SortedSet<string>();
        foreach (var renderer in RenderWorld.Renderers)
            if (renderer is MeshRenderer { IsDestroyed: false, Mesh: { } mesh } && !first.Contains(mesh.Id)) builtAgain.Add(mesh.Name);
        Assert.Empty(builtAgain);
        Assert.Equal(first.OrderBy(id => id), again.OrderBy(id => id));
    }

    private static HashSet<int> MeshesAfterLoading(int scene)
    {
        SceneManager.LoadScene(scene);
        Runtime.Tick(1f / 60f);
        var ids = new HashSet<int>();
        foreach (var renderer in RenderWorld.Renderers)
            if (renderer is MeshRenderer { IsDestroyed: false, Mesh: { } mesh }) ids.Add(mesh.Id);
        return ids;
    }
}
