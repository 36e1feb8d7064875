namespace Slowshot.Game.Content.Sprites;

/// <summary>How a shape's coverage meets the pixels already there.</summary>
internal enum PaintBlend
{
    /// <summary>Colour laid over what is there.</summary>
    Over,

    /// <summary>Alpha taken away inside the shape: holes and gaps.</summary>
    Erase,

    /// <summary>Alpha kept only inside the shape: rounded flag corners.</summary>
    Keep,
}
