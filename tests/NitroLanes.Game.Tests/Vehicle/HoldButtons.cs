namespace NitroLanes.Game.Tests;

/// <summary>Hold buttons for vehicle tests, frozen at chosen values (no easing) unless told to ease.</summary>
internal static class HoldButtons
{
    public static UIController Create(string name, float value = 0f, bool eases = false)
    {
        var button = new GameObject(name).AddComponent<UIController>();
        if (!eases)
        {
            button.sensitivity = 0f;
            button.gravity = 0f;
        }
        button.input = value;
        return button;
    }
}
