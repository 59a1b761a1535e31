namespace NitroLanes.Engine.Tests.Scenes;

/// <summary>A single-instance controller in the style the game uses: a newcomer yields to a live instance.</summary>
public sealed class Keeper : Behaviour
{
    public static Keeper? Instance;

    protected override void Awake()
    {
        if (IsLive(Instance) && Instance != this)
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
    }
}
