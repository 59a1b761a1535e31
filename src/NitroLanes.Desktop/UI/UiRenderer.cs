using NitroLanes.Desktop.Rendering;
using NitroLanes.Desktop.Text;

namespace NitroLanes.Desktop.UI;

/// <summary>
/// Draws the UI as the runtime lays it out this frame: every shown graphic back to front (images as panels, bars,
/// gauges, icons and outlines; texts with the system font), clipped to scroll viewports, with the press look
/// (2 px down) on a held control and everything inside it, a caret in the focused text field; then the
/// immediate-mode labels. Layout follows the window because the runtime lays out from the reported screen size.
/// </summary>
internal sealed class UiRenderer
{
    private const float PressShift = 2f;
    private const float DisabledLabelOpacity = 0.4f;

    private readonly FontLibrary _fonts;
    private readonly TextPainter _text = new();
    private readonly ImagePainter _images = new();
    private readonly IconPainter _icons = new();
    private bool _clipping;
    private Rect _clip;

    public UiRenderer(FontLibrary fonts) => _fonts = fonts;

    /// <summary>Graphics drawn in the last frame.</summary>
    public int ItemsDrawn { get; private set; }

    public void Draw(double time)
    {
        var items = UiDrawList.Build();
        ItemsDrawn = items.Count;
        var pressed = PressedControl();
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            SetClip(item.IsClipped, item.ClipRect);
            var rect = item.ScreenRect;
            if (IsPressed(item.Graphic, pressed)) rect = rect with { Y = rect.Y + PressShift };
            switch (item.Graphic)
            {
                case Image image:
                    DrawImage(image, rect, item.Color, item.PixelScale);
                    break;
                case NitroLanes.Engine.Text text:
                    DrawText(text, rect, item.Color, item.PixelScale, time);
                    break;
            }
        }
        SetClip(false, default);
        DrawLabels();
    }

    private void DrawImage(Image image, Rect rect, Color color, float pixelScale)
    {
        if (color.A <= 0.002f || rect.Width <= 0f || rect.Height <= 0f) return;
        var c = ColorConvert.ToRaylib(Clamp(color));
        if (image.Sprite is { Length: > 0 } sprite)
        {
            if (image.Type != ImageType.Filled)
            {
                if (_icons.TryDraw(sprite, image, rect, c, pixelScale)) return;
            }
            else if (DrawFilledIcon(sprite, image, rect, c, pixelScale)) return;
        }
        _images.Draw(image, rect, c, pixelScale);
    }

    /// <summary>
    /// An icon shown in part: round icons as a pie or an arc (gauges), others cut to the filled part of the
    /// rectangle (bars drawn with a picture).
    /// </summary>
    private bool DrawFilledIcon(string sprite, Image image, Rect rect, Raylib_cs.Color c, float pixelScale)
    {
        var fill = image.FillAmount;
        if (fill <= 0f) return true;
        if (image.FillMethod == FillMethod.Radial360 && fill < 0.999f && _icons.TryDrawRadial(sprite, image, rect, c)) return true;
        if (image.FillMethod == FillMethod.Radial360 || fill >= 0.999f) return _icons.TryDraw(sprite, image, rect, c, pixelScale);
        var part = image.FilledPart(rect);
        var wasClipping = _clipping;
        var previous = _clip;
        SetClip(true, wasClipping ? previous.Intersect(part) : part);
        var drawn = _icons.TryDraw(sprite, image, rect, c, pixelScale);
        SetClip(wasClipping, previous);
        return drawn;
    }

    private void DrawText(NitroLanes.Engine.Text text, Rect rect, Color color, float pixelScale, double time)
    {
        // The characters as the game set them: reading the string would make one for every changed HUD figure.
        var value = text.Chars;
        var focusedField = InputField.Focused is { } field && ReferenceEquals(field.TextComponent, text) ? field : null;
        if (value.IsEmpty && focusedField is null) return;
        if (text.TintSource is null) color = color with { A = color.A * InheritedOpacity(text) };
        var measuring = text.Bold ? _fonts.Bold : _fonts.Regular;
        var size = LabelSize(text, measuring, value, rect, pixelScale);
        var font = _fonts.For(text.Bold, size, value);
        var c = ColorConvert.ToRaylib(Clamp(color));
        if (text.OutlineWidth > 0f) DrawOutline(text, font, value, rect, size, pixelScale, color.A);
        _text.Draw(font, value, rect, size, text.Alignment, text.Wrap, c);

        // The caret blinks at the end of the text while the field has the keyboard.
        if (focusedField is not null && (time % 1.0) < 0.55)
        {
            var end = _text.LastLineEnd;
            if (value.Length == 0) end = CaretStart(rect, size, text.Alignment);
            Rl.DrawRectangleRec(new Raylib_cs.Rectangle(end.X + 1f, end.Y, MathF.Max(2f, size * 0.08f), size), c);
        }
    }

    /// <summary>
    /// The label's size with the player's text size: as large as the step asks where the rectangle holds it, never
    /// smaller than designed (a label that already fills its place keeps its size rather than running over).
    /// </summary>
    private const float GrowthMargin = 0.12f;

    private float LabelSize(NitroLanes.Engine.Text text, FontFace measuring, ReadOnlySpan<char> value, Rect rect, float pixelScale)
    {
        // A label whose box grew with the text size is already drawn larger by its box's scale.
        var scale = NitroLanes.Engine.Text.SizeScale / MathF.Max(1f, text.LayoutGrowth);
        if (text.BestFit)
            return _text.FitSize(measuring, value, rect, text.BestFitMinSize * pixelScale, text.BestFitMaxSize * pixelScale * MathF.Max(1f, scale), text.Wrap);
        var designed = MathF.Max(1f, text.FontSize * pixelScale);
        if (scale <= 1f) return designed;
        // Grown text keeps a little air at the sides: labels placed side by side (a figure and its unit) stay apart.
        var air = designed * GrowthMargin;
        var room = new Rect(rect.X + air, rect.Y, MathF.Max(1f, rect.Width - 2f * air), rect.Height);
        return MathF.Max(designed, _text.FitSize(measuring, value, room, designed, designed * scale, text.Wrap));
    }

    /// <summary>The rim: the text drawn in the outline colour at eight offsets around its place.</summary>
    private void DrawOutline(NitroLanes.Engine.Text text, FontFace font, ReadOnlySpan<char> value, Rect rect, float size, float pixelScale, float alpha)
    {
        var width = MathF.Max(1f, text.OutlineWidth * pixelScale);
        var rim = text.OutlineColor;
        var c = ColorConvert.ToRaylib(Clamp(rim with { A = rim.A * alpha }));
        for (var i = 0; i < OutlineOffsets.Length; i++)
        {
            var o = OutlineOffsets[i] * width;
            _text.Draw(font, value, new Rect(rect.X + o.X, rect.Y + o.Y, rect.Width, rect.Height), size, text.Alignment, text.Wrap, c);
        }
    }

    private static readonly Vector2[] OutlineOffsets =
    {
        new(1f, 0f), new(-1f, 0f), new(0f, 1f), new(0f, -1f),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    };

    private static Vector2 CaretStart(Rect rect, float size, TextAnchor alignment)
    {
        var vertical = (int)alignment / 3;
        var horizontal = (int)alignment % 3;
        var x = horizontal switch { 0 => rect.X, 1 => rect.Center.X, _ => rect.XMax - 2f };
        var y = vertical switch { 0 => rect.Y, 1 => rect.Y + (rect.Height - size) * 0.5f, _ => rect.YMax - size };
        return new Vector2(MathF.Round(x), MathF.Round(y));
    }

    private void DrawLabels()
    {
        var labels = Gui.Labels;
        for (var i = 0; i < labels.Count; i++)
        {
            var label = labels[i];
            if (string.IsNullOrEmpty(label.Text) || label.Color.A <= 0.002f) continue;
            _text.Draw(_fonts.Regular, label.Text, label.Rect, Math.Max(1, label.FontSize), TextAnchor.UpperLeft, true,
                ColorConvert.ToRaylib(Clamp(label.Color)));
        }
    }

    private void SetClip(bool clipped, Rect clip)
    {
        if (clipped == _clipping && (!clipped || clip == _clip)) return;
        if (_clipping) Rl.EndScissorMode();
        _clipping = clipped;
        _clip = clip;
        if (!clipped) return;
        var x = (int)MathF.Floor(clip.X);
        var y = (int)MathF.Floor(clip.Y);
        Rl.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(clip.XMax) - x), Math.Max(0, (int)MathF.Ceiling(clip.YMax) - y));
    }

    /// <summary>The control the pointer holds down while still over it (its whole subtree gets the press look).</summary>
    private static GameObject? PressedControl()
    {
        var pressed = UiPointer.PressedElement;
        if (pressed is null || !UiPointer.IsPressed || !ReferenceEquals(UiPointer.HoveredElement, pressed)) return null;
        var selectable = pressed.GetComponent<Selectable>();
        if (selectable is not null && !selectable.IsInteractable()) return null;
        return pressed;
    }

    private static bool IsPressed(Graphic graphic, GameObject? pressedControl)
    {
        if (graphic.State == SelectionState.Pressed) return true;
        return pressedControl is not null && graphic.Transform.IsChildOf(pressedControl.Transform);
    }

    // A caption inside a disabled button fades with it (the button's own image gets the disabled tint already).
    private static float InheritedOpacity(Graphic graphic)
    {
        var t = graphic.Transform.Parent;
        for (var depth = 0; t is not null && depth < 4; depth++, t = t.Parent)
        {
            var s = t.GameObject.GetComponent<Selectable>();
            if (s is not null) return s.IsActiveAndEnabled && !s.IsInteractable() ? DisabledLabelOpacity : 1f;
        }
        return 1f;
    }

    private static Color Clamp(Color c) =>
        new(Math.Clamp(c.R, 0f, 1f), Math.Clamp(c.G, 0f, 1f), Math.Clamp(c.B, 0f, 1f), Math.Clamp(c.A, 0f, 1f));
}
