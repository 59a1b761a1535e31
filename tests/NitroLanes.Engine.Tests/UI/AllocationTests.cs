/*
 * Proves that a warm UI frame allocates no managed memory while it dispatches input, reads an
 * axis, builds the draw list and collects labels. Frame queues the same mix of events each time:
 * 50 runs warm things up, then 200 are measured. The click and hold totals show that the events
 * really reached their targets.
 */
using static NitroLanes.Engine.Tests.UI.UiFixture;

namespace NitroLanes.Engine.Tests.UI;

public sealed class AllocationTests
{
    public AllocationTests() => Runtime.Reset();

    public sealed class Readout : Behaviour
    {
        protected override void OnGUI() => Gui.Label(new Rect(10, 10, 100, 30), "FPS :60");
    }

    [Fact]
    public void InputDispatchAndLabelCollectionAllocateNothingOnceWarm()
    {
        var hud = Canvas("hud");
        var menu = Canvas("menu", 1);
        var clicks = 0;
        for (var i = 0; i < 30; i++)
            Button(menu, "b" + i, 20 + i * 40, 20, 30, 30).OnClick.AddListener(() => clicks++);
        var nos = HoldButton(hud, "nos", 1000, 500, 100, 100);
        var holds = 0;
        nos.OnPointerDown.AddListener(() => holds++);
        UiKeyBindings.Bind(Key.W, nos);
        var slider = Box(hud, "slider", 100, 400, 400, 20).AddComponent<Slider>();
        slider.GameObject.AddComponent<Image>();
        new GameObject("fps").AddComponent<Readout>();
        Screen.ReportSize(1920, 1080);

        void Frame(int i)
        {
            PointerInput.Queue(PointerEventKind.Move, new Vector2(i % 1900, 40));
            // At 1920×1080 the layout scale is 1.5, so b0 covers 30 to 75 both ways and gets one
            // click per frame.
            PointerInput.QueueClick(new Vector2(45, 45));
            // The slider covers y 600 to 630 here, so 615 drags it.
            PointerInput.Queue(PointerEventKind.Down, new Vector2(200, 615));
            PointerInput.Queue(PointerEventKind.Move, new Vector2(300 + i % 100, 615));
            PointerInput.Queue(PointerEventKind.Up, new Vector2(300, 615));
            // W goes down on even frames only: 125 holds in 250 frames.
            Input.SetKey(Key.W, i % 2 == 0);
            Input.SetKey(Key.D, i % 3 == 0);
            FrameInput.Dispatch();
            _ = Input.GetAxis("Horizontal");
            _ = UiDrawList.Build();
            Gui.Collect();
        }

        for (var i = 0; i < 50; i++) Frame(i);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 50; i < 250; i++) Frame(i);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(250, clicks);
        Assert.Equal(125, holds);
    }
}
