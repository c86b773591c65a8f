/*
 * Checks what the decoder of pictures from elsewhere accepts and what it answers with null.
 * Bitmaps are encoded on the spot and drawings are put together from short pieces of SVG, so no
 * picture files are needed. Accepted pictures are judged by their size and by a pixel of the
 * texture made from them.
 */
using System.Text;
using SkiaSharp;

namespace SnakeIsle.Tests.Engine;

public sealed class ForeignPictureTests
{
    /// <summary>
    /// Left open so that a case can add its own attributes; Small closes the tag, and what follows
    /// it must end with the closing svg tag.
    /// </summary>
    private const string Svg = "<svg xmlns='http://www.w3.org/2000/svg' ";
    private const string Small = Svg + "width='30' height='20'>";

    [Fact]
    public void Bitmaps_and_drawings_keep_their_size_and_colour()
    {
        foreach (var bytes in new[] { RedPng(30, 20), Bytes(Small + "<path d='M0 0h30v20H0' fill='red'/></svg>") })
        {
            var picture = ForeignPicture.Decode(bytes)!;

            Assert.Equal(new(30, 20), picture.Size);
            // At four bytes a pixel, 4..8 is the second pixel: opaque red.
            Assert.Equal([255, 0, 0, 255], picture.Sprite.ToTexture(3, 2).Data.Rgba[4..8]);
        }
    }

    [Fact]
    public void A_bitmap_that_is_cut_short_or_absurdly_large_is_refused()
    {
        Assert.Null(ForeignPicture.Decode(RedPng(300, 200)[..^60]));
        // Just 20,000 pixels in all, so one long side has to be enough for a refusal.
        Assert.Null(ForeignPicture.Decode(RedPng(20000, 1)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Not found")]
    [InlineData("<html><body>Sign in</body></html>")]
    [InlineData(Svg + "width='90000' height='90000'/>")]
    [InlineData(Small + "<image href='file:///etc/hostname' width='9' height='9'/></svg>")]
    [InlineData(Small + "<circle r='9' fill='url(http://127.0.0.1/a.svg#b)'/></svg>")]
    [InlineData("<!DOCTYPE svg [<!ENTITY x SYSTEM 'file:///etc/hostname'>]>" + Small + "&x;</svg>")]
    public void What_is_no_drawing_or_reaches_outside_itself_is_refused(string content) =>
        Assert.Null(ForeignPicture.Decode(Bytes(content)));

    /// <summary>
    /// Group a uses itself, so following the reference blindly would recurse without end. A stack
    /// overflow cannot be caught in .NET and would end the whole test run, not just this test.
    /// </summary>
    [Fact]
    public void A_drawing_that_contains_itself_does_not_overflow_the_stack() =>
        Assert.NotNull(ForeignPicture.Decode(Bytes(Small + "<g id='a'><circle r='9'/><use href='#a'/></g></svg>")));

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private static byte[] RedPng(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Red);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
