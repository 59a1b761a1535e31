namespace NitroLanes.Engine;

/// <summary>An immediate-mode label to draw this frame: screen pixels, y down; font size in screen pixels.</summary>
public readonly record struct GuiLabel(Rect Rect, string Text, int Depth, Color Color, int FontSize);
