/*
 * Checks that picture sizes are read from PNG and JPEG headers, and that bad sizes are turned away
 * before a texture exists. The Refused rows go through both ImageHeader.TryRead and
 * HeaderImageDecoder, so the two must agree on what is unusable. TestPictures builds the input
 * bytes from the sizes given.
 */
using System;
using Slowshot.Engine.Rendering;
using Slowshot.Tests.Web;
using static Slowshot.Tests.Web.TestPictures;

namespace Slowshot.Engine.Tests.Platform;

public sealed class ImageHeaderTests
{
    [Fact]
    public void Png_and_jpeg_headers_give_their_sizes()
    {
        Assert.True(ImageHeader.TryRead(Png(300, 200), out var w, out var h));
        Assert.Equal((300, 200), (w, h));
        Assert.True(ImageHeader.TryRead(Jpeg(0xE0, 64, 32), out w, out h));
        Assert.Equal((64, 32), (w, h));
    }

    /// <summary>
    /// The cut PNG ends right after its width: 8 bytes of signature, 8 of chunk length and type, 4
    /// of width, so the height is missing. 0x8000_0000 is one more than int.MaxValue and would turn
    /// negative in a plain cast.
    /// </summary>
    public static TheoryData<string, byte[]> Refused => new()
    {
        { "garbage", [1, 2, 3, 4, 5, 6, 7, 8, 9, 10] },
        { "empty", [] },
        { "a PNG cut inside its header", Png(10, 10)[..20] },
        { "a zero-wide PNG", Png(0, 10) },
        { "a PNG wider than a texture", Png(20000, 1) },
        { "a PNG of too many pixels", Png(16000, 16000) },
        { "a PNG with a width past int", Png(0x8000_0000, 1) },
        { "a JPEG without a frame header", Jpeg(0xE0, 10, 10)[..20] },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Headers_that_do_not_give_a_safe_size_are_refused(string what, byte[] data)
    {
        Assert.False(ImageHeader.TryRead(data, out _, out _), what);
        // The decoder must answer null here; an exception would fail the test.
        Assert.Null(new HeaderImageDecoder().Decode(data, what));
    }

    [Fact]
    public void The_header_decoder_answers_a_texture_of_the_pictures_size()
    {
        var texture = new HeaderImageDecoder().Decode(Png(16, 8), "icon");
        Assert.NotNull(texture);
        Assert.Equal((16, 8, "icon"), (texture.Width, texture.Height, texture.Name));
    }
}
