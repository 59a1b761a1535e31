/*
 * Converts colours to clamped bytes for drawing calls and to unclamped float vectors for shader
 * values.
 */
namespace NitroLanes.Desktop.Rendering;

/// <summary>Engine colours (0..1 floats) to the library's bytes.</summary>
internal static class ColorConvert
{
    /// <summary>
    /// Rounds, then clamps: 0.5 gives 128, and 1.2 gives 306, cut to 255.
    /// </summary>
    public static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    public static Raylib_cs.Color ToRaylib(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static Raylib_cs.Color ToRaylib(Color c, float alpha) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A * alpha));

    public static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    public static Vector4 Rgba(Color c) => new(c.R, c.G, c.B, c.A);
}
