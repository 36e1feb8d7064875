namespace Slowshot.Engine.UI;

public enum ImageType
{
    /// <summary>The sprite stretched over the whole rectangle.</summary>
    Simple,

    /// <summary>Only <see cref="Image.FillAmount"/> of the rectangle is shown, from <see cref="Image.FillOrigin"/>.</summary>
    Filled,
}
