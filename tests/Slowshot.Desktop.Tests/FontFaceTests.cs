/*
 * Checks that a mapped font face exposes exactly the bytes of its file, and that unusable files
 * fail with an IOException. Each test works in its own temporary folder, which Dispose deletes
 * afterwards.
 */
using System;
using System.IO;
using Slowshot.Desktop.Typography;

namespace Slowshot.Desktop.Tests;

public sealed class FontFaceTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("slowshot-font-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    [Fact]
    public void A_mapped_face_reads_as_the_file_and_reads_as_empty_once_disposed()
    {
        var path = Path.Combine(folder, "face.ttf");
        var bytes = new byte[5000];
        // The fixed seed gives the same bytes on every run; mapping them succeeds although they
        // are no real font.
        new Random(3).NextBytes(bytes);
        File.WriteAllBytes(path, bytes);

        var face = FontFace.Map(path);

        Assert.Equal(bytes.Length, face.Length);
        Assert.True(face.Bytes.SequenceEqual(bytes));
        face.Dispose();
        Assert.True(face.Bytes.IsEmpty);
        // A second Dispose must do nothing rather than throw.
        face.Dispose();
    }

    [Fact]
    public void An_empty_or_missing_file_is_refused_as_a_file_that_cannot_be_read()
    {
        var empty = Path.Combine(folder, "empty.ttf");
        File.WriteAllBytes(empty, []);

        Assert.ThrowsAny<IOException>(() => FontFace.Map(empty));
        Assert.ThrowsAny<IOException>(() => FontFace.Map(Path.Combine(folder, "missing.ttf")));
    }
}
