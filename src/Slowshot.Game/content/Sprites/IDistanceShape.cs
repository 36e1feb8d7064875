using System.Numerics;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Content.Sprites;

/// <summary>A shape known by its signed distance: negative inside, in pixels of the sprite being painted.</summary>
public interface IDistanceShape
{
    /// <summary>Where the shape can be inside; the painter widens it for the soft edge.</summary>
    Rect Bounds { get; }

    float Distance(Vector2 point);
}
