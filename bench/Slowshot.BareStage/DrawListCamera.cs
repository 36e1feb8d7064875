using Raylib_cs;

namespace Slowshot.BareStage;

/// <summary>One camera of the frame: its view, clip planes, whether it writes depth, and its draws in order.</summary>
internal sealed record DrawListCamera(Camera3D View, float Near, float Far, bool WriteDepth, DrawListDraw[] Draws);
