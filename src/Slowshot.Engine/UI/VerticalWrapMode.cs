namespace Slowshot.Engine.UI;

public enum VerticalWrapMode
{
    /// <summary>Lines that do not fit the height in full are not shown.</summary>
    Truncate,

    /// <summary>Every line is shown, past the edges if need be.</summary>
    Overflow,
}
