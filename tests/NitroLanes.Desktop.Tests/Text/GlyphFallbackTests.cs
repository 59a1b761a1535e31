using NitroLanes.Desktop.Text;

namespace NitroLanes.Desktop.Tests;

/// <summary>
/// Where the characters of a player name come from: the text font covers other alphabets, an outline emoji font
/// (Debian's fonts-symbola, which CI installs) the emoji; joiners and emoji selectors take no room.
/// </summary>
public sealed class GlyphFallbackTests
{
    private const string TextFont = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const string EmojiFont = "/usr/share/fonts/truetype/ancient-scripts/Symbola_hint.ttf";

    [Theory]
    [InlineData(TextFont, 0x0416, true)]   // Ж
    [InlineData(TextFont, 0x05E9, true)]   // ש
    [InlineData(TextFont, 0x0627, true)]   // ا
    [InlineData(TextFont, 0x1F697, false)] // 🚗: not in a text font
    [InlineData(EmojiFont, 0x1F697, true)]
    [InlineData(EmojiFont, 0x1F600, true)] // 😀
    [InlineData(EmojiFont, 0x2764, true)]  // ❤
    public void A_font_file_is_asked_which_characters_it_really_draws(string file, int codepoint, bool covered)
    {
        Assert.True(File.Exists(file), $"{file} is not installed");
        Assert.Equal(covered, FontCoverage.Covered(file, 64, [codepoint, 'A']).Contains(codepoint));
    }

    [Fact]
    public void The_emoji_font_is_found_through_fontconfig_and_is_an_outline_font()
    {
        var found = FontLocator.FindEmojiOutlines();
        Assert.NotNull(found);
        Assert.Contains(0x1F697, FontCoverage.Covered(found, 64, [0x1F697]));
    }

    [Fact]
    public void A_missing_font_file_covers_nothing()
    {
        Assert.Empty(FontCoverage.Covered("/nonexistent/font.ttf", 64, [0x1F697]));
    }

    [Theory]
    [InlineData(0x200D, true)]  // zero-width joiner inside a family emoji
    [InlineData(0xFE0F, true)]  // "draw as emoji" after ❤
    [InlineData(0x200F, true)]  // right-to-left mark
    [InlineData(0xE0067, true)] // a tag of a flag sequence
    [InlineData(0x2764, false)]
    [InlineData('a', false)]
    [InlineData(0x1F3FB, false)] // a skin tone shows as its swatch
    public void Joiners_and_selectors_take_no_room(int codepoint, bool invisible)
    {
        Assert.Equal(invisible, GlyphFallback.IsInvisible(codepoint));
    }

    [Theory]
    [InlineData("שלום", 0, 4)]
    [InlineData("שלום עולם!", 0, 9)]   // the space inside the stretch goes with it, the "!" does not
    [InlineData("abc שם 12", 4, 6)]    // digits read left to right again
    [InlineData("שם ", 0, 2)]          // a trailing space stays where it is
    [InlineData("مرحبا😀", 0, 5)]
    public void A_right_to_left_stretch_ends_after_its_last_letter(string text, int start, int end)
    {
        Assert.True(RightToLeft.Is(text[start]));
        Assert.Equal(end, RightToLeft.RunEnd(text, start, text.Length));
    }
}
