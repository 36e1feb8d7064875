using System.Numerics;
using Raylib_cs;

namespace Slowshot.BareStage;

/// <summary>One DrawMesh call: the mesh and program by index, the colour, the culled face (-1 for none) and the model matrix as Raylib takes it.</summary>
internal readonly record struct DrawListDraw(int Mesh, int Program, Color Color, int CullFace, Matrix4x4 Model);
