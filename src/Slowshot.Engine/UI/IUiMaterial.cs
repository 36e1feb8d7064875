namespace Slowshot.Engine.UI;

/// <summary>A material a graphic can be drawn with in place of the default UI material.</summary>
public interface IUiMaterial
{
    string Name { get; }
}
