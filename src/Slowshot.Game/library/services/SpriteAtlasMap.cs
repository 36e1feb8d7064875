using System.Collections.Generic;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Library.Services;

/// <summary>The sprite atlas manager's map by sprite name, per engine; null until a manager with an atlas is created.</summary>
internal sealed class SpriteAtlasMap
{
    public Dictionary<string, Sprite>? spriteList;
}
