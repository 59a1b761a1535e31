namespace NitroLanes.Desktop.Text;

/// <summary>One laid-out line: a range of the string and its width in pixels.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
