namespace Slowshot.Engine.UI;

/// <summary>The edge a filled image grows from: the left or bottom one, or the right or top one.</summary>
public enum FillOrigin
{
    Start,
    End,
}
