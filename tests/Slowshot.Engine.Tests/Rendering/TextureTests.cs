/*
 * Pins the life of a texture's pixel memory: when it is filled, how it is laid out and when it is
 * let go. Painted textures fill it on the first read, and a destroyed one drops it at the end of
 * the frame, which Host.RunFrame brings about. A texture applied as no longer readable drops it
 * once the backend has its copy. The last test uses a probe component to follow a screen capture
 * through one frame.
 */
using System;
using System.Runtime.CompilerServices;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Engine.Tests.Rendering;

public sealed class TextureTests : EngineTest
{
    /// <summary>
    /// Kept out of line so that no temporary reference to the pixel buffer stays in the test's own
    /// stack frame, where it could keep the buffer alive through the collection. The caller gets
    /// only a weak reference.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Texture Texture, WeakReference Pixels) MakeTexture()
    {
        var texture = new Texture(512, 512);
        return (texture, new WeakReference(texture.PixelBuffer));
    }

    [Fact]
    public void A_destroyed_texture_lets_go_of_its_pixels_at_the_end_of_the_frame()
    {
        var (texture, pixels) = MakeTexture();
        var version = texture.Version;

        EngineObject.Destroy(texture);
        Assert.True(texture.IsAlive(), "destroying waits for the end of the frame");
        Host.RunFrame();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what finalizers had still held during the first.
        GC.Collect();

        Assert.False(texture.IsAlive());
        // The test still uses the texture object below, so the buffer can only be freed if the
        // texture itself has dropped its reference.
        Assert.False(pixels.IsAlive, "the pixel memory was not freed");
        Assert.Equal((0, 0, 0), (texture.Width, texture.Height, texture.ByteCount));
        Assert.True(texture.Version > version, "the backend must see the change to drop its copy");
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, -1)]
    [InlineData(Texture.MaximumSide + 1, 1)]
    public void A_texture_refuses_a_size_it_cannot_hold(int width, int height)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new Texture(width, height));
    }

    [Fact]
    public void Pixels_are_written_bottom_up_as_rgba_bytes()
    {
        var texture = new Texture(3, 2);

        texture.SetPixel(2, 1, new Color(1f, 0.5f, 0f, 1f));

        // Rows are counted from the bottom with four bytes per pixel, so (2, 1) in a texture three
        // wide starts at (1 * 3 + 2) * 4 = 20. The green of 0.5 is 127.5 of 255 and is stored as
        // 128.
        Assert.Equal(new byte[] { 255, 128, 0, 255 }, texture.Pixels.Slice(((1 * 3) + 2) * 4, 4).ToArray());
        // With a width of 3 the last column is 2. Without the check, x = 3 would land on the first
        // pixel of the next row.
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.SetPixel(3, 0, Color.White));
    }

    [Fact]
    public void A_painted_texture_is_painted_once_when_its_pixels_are_first_read()
    {
        var paints = 0;
        var texture = new Texture(2, 2, "Painted", painted =>
        {
            paints++;
            // The painter reads the pixels it fills; that read must not paint again.
            painted.SetPixel(1, 1, Color.White);
        });

        Assert.Equal(0, paints);
        // The size is known from 2 * 2 * 4 bytes, so asking for it must not start the painter.
        Assert.Equal(16, texture.ByteCount);
        // Byte 15 is the alpha of pixel (1, 1), the one the painter sets, and reading it triggers
        // the painting. Byte 0 belongs to a pixel left alone.
        Assert.Equal(255, texture.Pixels[15]);
        Assert.Equal(0, texture.Pixels[0]);
        Assert.Equal(1, paints);
    }

    [Fact]
    public void A_painted_texture_destroyed_unread_is_never_painted()
    {
        var paints = 0;
        var texture = new Texture(2, 2, "Painted", _ => paints++);

        EngineObject.Destroy(texture);
        Host.RunFrame();

        // Reading a destroyed texture gives an empty span, and even this read must not call the
        // painter.
        Assert.True(texture.Pixels.IsEmpty);
        Assert.Equal(0, paints);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_texture_lets_go_of_its_pixels_once_copied_only_when_applied_as_no_longer_readable(bool makeNoLongerReadable, bool readableAfterCopy)
    {
        var texture = new Texture(2, 2, "Atlas");
        texture.SetPixel(0, 0, Color.White);
        // Apply only records the wish to give up the pixels; they have to last until the backend
        // has copied them.
        texture.Apply(makeNoLongerReadable);
        Assert.True(texture.IsReadable, "the pixels stay until a backend has its copy");
        Assert.Equal(255, texture.Pixels[0]);

        // Called here in place of a real backend, to report that the upload is done.
        texture.CopiedByBackend();

        Assert.Equal(readableAfterCopy, texture.IsReadable);
        Assert.Equal((2, 2), (texture.Width, texture.Height));
        if (readableAfterCopy)
        {
            Assert.Equal(255, texture.Pixels[0]);
        }
        else
        {
            // Once the pixels are gone, reading, writing and applying all throw, while the width
            // and height checked above stay known.
            Assert.Throws<InvalidOperationException>(() => texture.Pixels.Length);
            Assert.Throws<InvalidOperationException>(() => texture.SetPixel(0, 0, Color.White));
            Assert.Throws<InvalidOperationException>(() => texture.Apply());
        }
    }

    [Fact]
    public void A_capture_asked_for_during_the_update_is_answered_once_the_frame_is_drawn()
    {
        var asker = Spawn("Overlay").AddComponent<CaptureProbe>();

        Host.RunFrame();

        Assert.NotNull(asker.Request);
        Assert.False(asker.DoneDuringUpdate);
        Assert.True(asker.DoneAtPostRender);
        var picture = asker.Request!.Texture!;
        Assert.Equal((Host.BackbufferSize.Width, Host.BackbufferSize.Height), (picture.Width, picture.Height));
    }

    /// <summary>
    /// Asks for one capture and notes at two points of the frame whether it is done. The flags are
    /// stored because the test can only look after RunFrame has returned.
    /// </summary>
    private sealed class CaptureProbe : Component
    {
        public ScreenCaptureRequest? Request { get; private set; }

        public bool DoneDuringUpdate { get; private set; }

        public bool DoneAtPostRender { get; private set; }

        protected internal override void OnUpdate()
        {
            // The request is made once and kept, so later updates would look at the same one and
            // not ask again.
            Request ??= RenderRegistry.Current.RequestCapture();
            DoneDuringUpdate = Request.IsDone;
        }

        /// <summary>
        /// The pattern is false for a null request too, so a frame without an update counts as not
        /// done.
        /// </summary>
        protected internal override void OnPostRender() => DoneAtPostRender = Request is { IsDone: true };
    }
}
