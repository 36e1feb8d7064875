namespace Slowshot.Game.Content.Sprites;

/// <summary>Paints one sprite; the painter is already aimed at the sprite's rectangle.</summary>
public delegate void SpritePaint(SpritePainter painter);
