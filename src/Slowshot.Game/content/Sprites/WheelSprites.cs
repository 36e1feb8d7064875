using System.Numerics;
using Slowshot.Engine.Rendering;

namespace Slowshot.Game.Content.Sprites;

/// <summary>The roulette's wheel sector in white: an eighth of a disc with its point at the centre, opening upwards.</summary>
internal static class WheelSprites
{
    public const string Sector = "WheelSector";
    public const float SectorDegrees = 45f;

    private const int Size = 256;
    private const int ArcPoints = 16;

    public static void AddTo(SpriteAtlasBuilder builder) => builder.Add(Sector, Size, Size, PaintSector);

    private static void PaintSector(SpritePainter painter)
    {
        var centre = painter.Centre;
        var corners = new Vector2[ArcPoints + 2];
        corners[0] = centre;
        for (var i = 0; i <= ArcPoints; i++)
        {
            var degrees = 90f - (SectorDegrees * 0.5f) + (SectorDegrees * i / ArcPoints);
            corners[i + 1] = Polygons.Around(centre, degrees, (Size * 0.5f) - 2f);
        }
        painter.Fill(new PolygonShape(corners), Color.White, grow: 0.5f);
    }
}
