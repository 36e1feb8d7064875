using System;
using System.IO;
using System.IO.MemoryMappedFiles;

namespace Slowshot.Desktop.Typography;

/// <summary>
/// A font file mapped into memory rather than read into it: the rasteriser touches only the tables and
/// the glyphs that texts ask for, so only those pages ever take memory, and none of it is on the managed heap.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    private readonly MemoryMappedFile file;
    private readonly MemoryMappedViewAccessor view;
    private byte* data;

    private FontFace(MemoryMappedFile file, MemoryMappedViewAccessor view, byte* data, int length)
    {
        this.file = file;
        this.view = view;
        this.data = data;
        Length = length;
    }

    /// <summary>The file's first byte; null once disposed.</summary>
    public byte* Data => data;

    public int Length { get; }

    public ReadOnlySpan<byte> Bytes => new(data, data is null ? 0 : Length);

    /// <summary>Maps the whole file for reading; an empty or unreadable file throws as reading it would.</summary>
    public static FontFace Map(string path)
    {
        var length = new FileInfo(path).Length;
        if (length is 0 or > int.MaxValue)
        {
            throw new IOException(path + " is " + length + " bytes long, which is no font.");
        }
        var file = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        try
        {
            var view = file.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
            byte* pointer = null;
            view.SafeMemoryMappedViewHandle.AcquirePointer(ref pointer);
            return new FontFace(file, view, pointer + view.PointerOffset, (int)length);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        if (data is null)
        {
            return;
        }
        data = null;
        view.SafeMemoryMappedViewHandle.ReleasePointer();
        view.Dispose();
        file.Dispose();
    }
}
