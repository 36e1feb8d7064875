namespace Slowshot.Engine.UI;

public enum HorizontalWrapMode
{
    /// <summary>Lines break at spaces (inside a word only when the word alone is too wide) to stay within the width.</summary>
    Wrap,

    /// <summary>Lines break only at line feeds and may run past the edges.</summary>
    Overflow,
}
