/*
 * Decodes a PNG in one pass through Load: it walks the chunks, takes size and colour type from
 * IHDR, joins the IDAT data and inflates it. Each row is then restored by Unfilter, which calls
 * Paeth for one filter type, and widened to four bytes a pixel. Callers read the result by x and y
 * through the indexer, and nothing changes an instance once Load has built it.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace NitroLanes.Desktop.Tests.Support;

/// <summary>
/// Reads the 8-bit RGB/RGBA, non-interlaced PNG files the app writes, into RGBA pixels, so tests can look at a
/// screenshot without an imaging library.
/// </summary>
public sealed class PngImage
{
    private readonly byte[] _rgba;

    public int Width { get; }
    public int Height { get; }

    private PngImage(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    /// <summary>
    /// x must stay in 0..Width-1: only the array's own bounds are checked, so x equal to Width
    /// reads the first pixel of the next row. At width 1280, (3, 2) starts at byte (2 * 1280 + 3) *
    /// 4 = 10252.
    /// </summary>
    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            var i = (y * Width + x) * 4;
            return (_rgba[i], _rgba[i + 1], _rgba[i + 2], _rgba[i + 3]);
        }
    }

    public static PngImage Load(string path)
    {
        var bytes = File.ReadAllBytes(path);
        ReadOnlySpan<byte> signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        if (!bytes.AsSpan(0, 8).SequenceEqual(signature)) throw new InvalidDataException("Not a PNG file.");
        int width = 0, height = 0, colorType = 0;
        // The IDAT chunks are pieces of a single zlib stream, so they are joined before inflating.
        using var idat = new MemoryStream();
        var at = 8;
        while (at + 8 <= bytes.Length)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            switch (type)
            {
                case "IHDR":
                    width = BinaryPrimitives.ReadInt32BigEndian(data);
                    height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                    if (data[8] != 8) throw new InvalidDataException("Only 8-bit PNG files are read.");
                    colorType = data[9];
                    if (colorType is not (2 or 6)) throw new InvalidDataException($"Colour type {colorType} is not read.");
                    if (data[12] != 0) throw new InvalidDataException("Interlaced PNG files are not read.");
                    break;
                case "IDAT":
                    idat.Write(data);
                    break;
            }
            // Twelve covers the length, type and CRC fields around the data: an IHDR at 8 with 13
            // data bytes leads to 33.
            at += 12 + length;
            if (type == "IEND") break;
        }

        var channels = colorType == 6 ? 4 : 3;
        var stride = width * channels;
        idat.Position = 0;
        using var inflater = new ZLibStream(idat, CompressionMode.Decompress);
        // Each row has a filter byte ahead of its pixels, hence stride + 1; ReadExactly throws if
        // the data runs short.
        var raw = new byte[(stride + 1) * height];
        inflater.ReadExactly(raw);

        var pixels = new byte[width * height * 4];
        // The row above the first one counts as zeros; the two buffers swap after each row, so
        // previous holds restored bytes.
        var previous = new byte[stride];
        var line = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            Array.Copy(raw, y * (stride + 1) + 1, line, 0, stride);
            Unfilter(filter, line, previous, channels);
            for (var x = 0; x < width; x++)
            {
                var o = (y * width + x) * 4;
                pixels[o] = line[x * channels];
                pixels[o + 1] = line[x * channels + 1];
                pixels[o + 2] = line[x * channels + 2];
                pixels[o + 3] = channels == 4 ? line[x * channels + 3] : (byte)255;
            }
            (previous, line) = (line, previous);
        }
        return new PngImage(width, height, pixels);
    }

    /// <summary>
    /// Works in place from left to right, because left must be an already restored byte, one pixel
    /// (bpp bytes) back. Sums wrap as bytes: 200 + 100 gives 44.
    /// </summary>
    private static void Unfilter(byte filter, byte[] line, byte[] previous, int bpp)
    {
        for (var i = 0; i < line.Length; i++)
        {
            int left = i >= bpp ? line[i - bpp] : 0;
            int up = previous[i];
            int upLeft = i >= bpp ? previous[i - bpp] : 0;
            line[i] = filter switch
            {
                0 => line[i],
                1 => (byte)(line[i] + left),
                2 => (byte)(line[i] + up),
                3 => (byte)(line[i] + (left + up) / 2),
                4 => (byte)(line[i] + Paeth(left, up, upLeft)),
                _ => throw new InvalidDataException($"Unknown PNG filter {filter}."),
            };
        }
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, ties going to a, then b. With 50, 80, 60 the
    /// target is 70, b and c are both 10 away, and b wins.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
