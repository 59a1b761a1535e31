/*
 * Checks that text drawn in OnGUI lands in Gui.Labels once per frame, higher depth first, and that
 * a disabled behaviour no longer adds any.
 */
namespace NitroLanes.Engine.Tests.UI;

public sealed class GuiTests
{
    public GuiTests() => Runtime.Reset();

    public sealed class Readout : Behaviour
    {
        public int Depth;
        public string Label = "";

        protected override void OnGUI()
        {
            Gui.Depth = Depth;
            Gui.Label(new Rect(Screen.Width / 2, Screen.Height / 2, 100, 100), Label);
        }
    }

    [Fact]
    public void LabelsFromOnGuiAreCollectedEachFrameBackToFrontByDepth()
    {
        // The front label is created first, so creation order alone would give the wrong result;
        // only sorting by depth passes.
        var front = new GameObject("fps").AddComponent<Readout>();
        front.Depth = 2;
        front.Label = "FPS :30";
        var back = new GameObject("debug").AddComponent<Readout>();
        back.Depth = 5;
        back.Label = "debug";

        Runtime.Tick(1f / 30f);
        Runtime.Tick(1f / 30f); // labels are replaced each frame, not piled up

        Assert.Equal(2, Gui.Labels.Count);
        Assert.Equal(("debug", 5), (Gui.Labels[0].Text, Gui.Labels[0].Depth)); // the higher depth is drawn first
        // 640 and 360 are half of the 1280×720 screen that applies after Reset.
        Assert.Equal(new GuiLabel(new Rect(640, 360, 100, 100), "FPS :30", 2, Color.White, Gui.DefaultFontSize), Gui.Labels[1]);

        front.Enabled = false;
        Runtime.Tick(1f / 30f);
        Assert.Single(Gui.Labels);
    }
}
