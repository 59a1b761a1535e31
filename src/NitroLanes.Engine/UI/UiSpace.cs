namespace NitroLanes.Engine;

/// <summary>
/// How an element's own units map to its root canvas's units: canvas = Offset + Scale × local, per axis. The
/// element's pivot is the origin of its own units.
/// </summary>
internal readonly record struct UiSpace(Vector2 Offset, Vector2 Scale)
{
    public static readonly UiSpace Identity = new(Vector2.Zero, Vector2.One);

    public Rect ToCanvas(Rect local)
    {
        var a = Offset + Scale * local.Position;
        var b = Offset + Scale * (local.Position + local.Size);
        return Rect.MinMax(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }
}
