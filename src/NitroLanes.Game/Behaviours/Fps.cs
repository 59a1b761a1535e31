using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// A frame-rate readout: every 0.6 s of game time it measures one frame and shows "FPS :60"; while the game runs
/// at any speed but normal (paused, slow motion) it reads "Pause" instead. The waits run on game time, so a paused
/// game keeps "Pause" up until it runs again. A pause that begins during one of those waits would leave the last
/// figure frozen on screen (the wait no longer advances), so the readout also switches to "Pause" on the frame the
/// game stops.
/// </summary>
public sealed class Fps : Behaviour
{
    public const string PauseText = "Pause";
    public const string Prefix = "FPS :";
    /// <summary>Just under the distance panel at the top left, in the 1280×720 layout: clear of the road and the HUD.</summary>
    public static readonly Vector2 ReferencePosition = new(28f, 118f);
    public const float ReferenceHeight = 720f;
    private static readonly Color Shadow = new(0f, 0f, 0f, 0.65f);

    public string label = "";
    public float count;

    private static readonly string?[] Texts = new string?[1000];
    private readonly WaitForSeconds _beforeMeasure = new(0.1f);
    private readonly WaitForSeconds _between = new(0.5f);

    protected override void Start()
    {
        Gui.Depth = 2;
        StartCoroutine(Measure());
    }

    protected override void Update()
    {
        if (Time.TimeScale != 1f && !ReferenceEquals(label, PauseText)) label = PauseText;
    }

    private IEnumerator Measure()
    {
        while (true)
        {
            if (Time.TimeScale != 1f)
            {
                label = PauseText;
                yield return _between;
                continue;
            }
            yield return _beforeMeasure;
            count = 1f / Time.DeltaTime;
            label = TextFor(count);
            yield return _between;
        }
    }

    /// <summary>"FPS :" and the rate rounded to the nearest whole number, halves to the even one (30.5 reads 30).</summary>
    public static string TextFor(float framesPerSecond)
    {
        var rounded = float.IsFinite(framesPerSecond) ? Math.Round((double)framesPerSecond, MidpointRounding.ToEven) : 0d;
        if (rounded < 0d || rounded >= Texts.Length) return Prefix + rounded.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        var i = (int)rounded;
        return Texts[i] ??= Prefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>White with a soft dark shadow, so it reads over a bright sky as well as the dark road.</summary>
    protected override void OnGUI()
    {
        var scale = Screen.Height / ReferenceHeight;
        var previousSize = Gui.FontSize;
        var previousColor = Gui.Color;
        Gui.FontSize = Math.Max(Gui.DefaultFontSize, (int)(22f * scale));
        var x = ReferencePosition.X * scale;
        var y = ReferencePosition.Y * scale;
        var shadow = MathF.Max(1f, 2f * scale);
        Gui.Color = Shadow;
        Gui.Label(new Rect(x + shadow, y + shadow, 160f * scale, 40f * scale), label);
        Gui.Color = Color.White;
        Gui.Label(new Rect(x, y, 160f * scale, 40f * scale), label);
        Gui.FontSize = previousSize;
        Gui.Color = previousColor;
    }
}
