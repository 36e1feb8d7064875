using System;
using System.Collections.Generic;

namespace Slowshot.Game.Content.Sprites;

/// <summary>
/// Places rectangles in rows ("shelves"), tallest first, left to right, with a gap all round each
/// one so that filtering at a sprite's edge never reads its neighbour.
/// </summary>
internal static class ShelfPacker
{
    public const int Padding = 2;

    /// <summary>Fills <paramref name="places"/> in request order and returns the height the shelves use.</summary>
    public static int Pack(List<SpriteRequest> requests, int width, PixelRect[] places)
    {
        var order = TallestFirst(requests);
        var x = Padding;
        var y = Padding;
        var shelfHeight = 0;
        for (var i = 0; i < order.Length; i++)
        {
            var request = requests[order[i]];
            if (request.Width + (Padding * 2) > width)
            {
                throw new ArgumentException("Sprite \"" + request.Name + "\" is " + request.Width + " pixels wide; the atlas is " + width + ".", nameof(requests));
            }
            if (x + request.Width + Padding > width)
            {
                x = Padding;
                y += shelfHeight + Padding;
                shelfHeight = 0;
            }
            places[order[i]] = new PixelRect(x, y, request.Width, request.Height);
            x += request.Width + Padding;
            shelfHeight = Math.Max(shelfHeight, request.Height);
        }
        return y + shelfHeight + Padding;
    }

    /// <summary>Request indices by falling height; a stable insertion sort keeps equal heights in order.</summary>
    private static int[] TallestFirst(List<SpriteRequest> requests)
    {
        var order = new int[requests.Count];
        for (var i = 0; i < order.Length; i++)
        {
            var j = i - 1;
            while (j >= 0 && requests[order[j]].Height < requests[i].Height)
            {
                order[j + 1] = order[j];
                j--;
            }
            order[j + 1] = i;
        }
        return order;
    }
}
