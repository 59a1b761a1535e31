namespace NitroLanes.Engine;

/// <summary>
/// A picture made in code (water ripples, a billboard). The host uploads it once per <see cref="Id"/> and
/// <see cref="Version"/>; <see cref="Apply"/> after changing pixels. Row 0 is the bottom; it repeats when sampled outside 0..1.
/// </summary>
public sealed class Texture2D
{
    private static int _nextId;

    public Texture2D(int width, int height, string name = "Texture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs at least one pixel.");
        Width = width;
        Height = height;
        Name = name;
        Pixels = new Color[width * height];
        Id = Interlocked.Increment(ref _nextId);
    }

    public string Name { get; set; }
    public int Id { get; }
    public int Version { get; private set; }
    public int Width { get; }
    public int Height { get; }
    /// <summary>Row-major, Width × Height.</summary>
    public Color[] Pixels { get; }
    /// <summary>Smooth (bilinear) sampling, else nearest pixel.</summary>
    public bool Bilinear { get; set; } = true;

    public Color GetPixel(int x, int y) => Pixels[y * Width + x];
    public void SetPixel(int x, int y, Color color) => Pixels[y * Width + x] = color;

    /// <summary>Marks the pixels changed so the host uploads them again.</summary>
    public void Apply() => Version++;
}
