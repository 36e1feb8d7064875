namespace Slowshot.Game.Content.Sprites;

/// <summary>A sprite waiting for its place in the atlas.</summary>
internal readonly record struct SpriteRequest(string Name, int Width, int Height, SpritePaint Paint);
