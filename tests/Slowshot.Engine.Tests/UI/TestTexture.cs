/*
 * Gives UI tests a texture that is only a name and a size, without pixels.
 */
using Slowshot.Engine.UI;

namespace Slowshot.Engine.Tests.UI;

public sealed record TestTexture(string Name, int Width, int Height) : IUiTexture;
