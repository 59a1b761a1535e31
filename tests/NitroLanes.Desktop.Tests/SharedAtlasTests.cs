/*
 * Checks how FontRaster and SharedAtlas turn font files into one image: the regular glyphs on top,
 * the bold ones below, then a white block. Each face is rendered alone, the two are composed, and
 * the result is compared with its sources pixel by pixel through raw image memory. The images are
 * unmanaged, so the test releases them itself.
 */
using NitroLanes.Desktop.Text;

namespace NitroLanes.Desktop.Tests;

/// <summary>The joined glyph atlas, made as on the start-up worker: no window needed.</summary>
public sealed unsafe class SharedAtlasTests
{
    [Theory]
    [InlineData(false)] // a regular and a bold face
    [InlineData(true)]  // one face serving as both
    public void TheJoinedAtlasHoldsEachFaceUnchangedAtItsPlaceAndAWhiteBlockUnderThem(bool oneFace)
    {
        var boldPath = FontLocator.Find("sans:bold");
        var regularPath = FontLocator.Find("sans");
        if (boldPath is null || regularPath is null) return; // a machine without fonts draws with the built-in one
        int[] codepoints = ['A', 'g', '0', 0x20AC];
        var regular = FontRaster.Render(regularPath, 32, codepoints)!;
        // In the one-face case both names refer to the same object, so Compose gets it twice and
        // the cleanup must release it only once.
        var bold = oneFace ? regular : FontRaster.Render(boldPath, 40, codepoints)!;
        var joined = SharedAtlas.Compose(regular, bold)!;
        try
        {
            var image = joined.Image;
            var boldRows = oneFace ? 0 : bold.Atlas.Height;
            // Two rows separate neighbouring parts. With atlas heights of 128 and 256, say, bold
            // starts at 130 and white at 130 + 256 + 2 = 388; with one face of 128, bold starts at
            // 0 and white at 130.
            Assert.Equal(oneFace ? 0 : regular.Atlas.Height + 2, joined.BoldTop);
            Assert.Equal((oneFace ? regular.Atlas.Height : joined.BoldTop + boldRows) + 2, joined.WhiteTop);
            // Pixel reads two bytes per pixel, so this format has to hold before the comparisons
            // below mean anything.
            Assert.Equal(Raylib_cs.PixelFormat.UncompressedGrayAlpha, image.Format);
            AssertSamePixels(regular.Atlas, image, 0);
            if (!oneFace) AssertSamePixels(bold.Atlas, image, joined.BoldTop);
            // The gap under the last atlas is clear, the block under it opaque white.
            for (var x = 0; x < image.Width; x++) Assert.Equal(0, Pixel(image, x, joined.WhiteTop - 1).Alpha);
            for (var y = joined.WhiteTop; y < joined.WhiteTop + 8; y++)
                for (var x = 0; x < 8; x++) Assert.Equal((255, 255), Pixel(image, x, y));
        }
        finally
        {
            regular.Release();
            if (!oneFace) bold.Release();
            Raylib_cs.Raylib.UnloadImage(joined.Image);
        }
    }

    [Fact]
    public void AFileThatIsNoFontGivesNoAtlas()
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, "not a font");
            Assert.Null(FontRaster.Render(path, 32, ['A']));
            Assert.Null(FontRaster.Render(null, 32, ['A']));
            Assert.Null(SharedAtlas.Compose(null, null));
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static void AssertSamePixels(Raylib_cs.Image source, Raylib_cs.Image joined, int top)
    {
        // Two blank images would also compare equal, so pixels with some alpha are counted to
        // prove that glyphs were drawn.
        var glyphPixels = 0;
        for (var y = 0; y < source.Height; y++)
            for (var x = 0; x < source.Width; x++)
            {
                var expected = Pixel(source, x, y);
                if (expected.Alpha > 0) glyphPixels++;
                Assert.Equal(expected, Pixel(joined, x, top + y));
            }
        Assert.True(glyphPixels > 50, "the atlas should hold drawn glyphs");
    }

    private static (int Grey, int Alpha) Pixel(Raylib_cs.Image image, int x, int y)
    {
        // Rows are packed without padding, two bytes a pixel, grey then alpha: in an image 256
        // wide, x 3, y 2 lies at byte (2 * 256 + 3) * 2 = 1030. Nothing checks the bounds, so
        // callers must stay inside the image.
        var p = (byte*)image.Data + (y * image.Width + x) * 2;
        return (p[0], p[1]);
    }
}
