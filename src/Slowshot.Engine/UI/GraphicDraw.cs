namespace Slowshot.Engine.UI;

/// <summary>
/// One graphic of a canvas, in draw order. A graphic with a <see cref="Font"/> is a text: quads
/// with a glyph show that glyph, the others are filled with plain colour. Otherwise its quads show
/// <see cref="Texture"/> over their UV rectangles, or plain colour when there is none.
/// <see cref="Material"/> null means the default UI material.
/// </summary>
public readonly record struct GraphicDraw(Graphic Graphic, IUiTexture? Texture, Font? Font, IUiMaterial? Material, int FirstQuad, int QuadCount);
