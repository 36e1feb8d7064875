namespace Slowshot.Engine.UI;

/// <summary>A texture the UI can show, made by the host or the content code; sizes in pixels.</summary>
public interface IUiTexture
{
    string Name { get; }

    int Width { get; }

    int Height { get; }
}
