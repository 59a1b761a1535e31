using static NitroLanes.Engine.Tests.UI.UiFixture;

namespace NitroLanes.Engine.Tests.UI;

public sealed class CopyTests
{
    public CopyTests() => Runtime.Reset();

    /// <summary>A behaviour on a level-button template that its own button calls.</summary>
    public sealed class LevelTile : Behaviour
    {
        public int Picks;
        public void Pick() => Picks++;
    }

    /// <summary>Stands for a menu controller outside the template.</summary>
    public sealed class Menu : Behaviour
    {
        public int Opened;
        public void Open() => Opened++;
    }

    [Fact]
    public void CopyingAUiTemplatePointsListenersInsideTheCopyAtTheCopy()
    {
        var canvas = Canvas("ui");
        var menu = new GameObject("menu").AddComponent<Menu>();
        var template = Box(canvas, "tile", 0, 0, 100, 100);
        var tile = template.AddComponent<LevelTile>();
        var button = Button(template.GetComponent<RectTransform>()!, "button", 0, 0, 100, 100);
        button.OnClick.AddListener(tile.Pick);
        button.OnClick.AddListener(menu.Open);

        var copy = GameObject.Instantiate(template, canvas.Transform);
        var copiedButton = copy.GetComponentInChildren<Button>()!;
        var copiedTile = copy.GetComponent<LevelTile>()!;
        copy.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(200f, 0f);
        Click(250, 50); // the copy, moved to the right

        Assert.NotSame(button, copiedButton);
        Assert.Equal(1, copiedTile.Picks);
        Assert.Equal(0, tile.Picks);
        Assert.Equal(1, menu.Opened); // a listener outside the template keeps its target

        copiedButton.OnClick.RemoveListener(copiedTile.Pick); // the rebound listener is an ordinary one
        button.OnClick.Invoke();
        copiedButton.OnClick.Invoke();
        Assert.Equal((1, 1, 3), (tile.Picks, copiedTile.Picks, menu.Opened));
    }
}
