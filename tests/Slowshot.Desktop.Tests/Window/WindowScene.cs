/*
 * Each builder creates a scene object, adds one component, sets it up and only then adds the
 * object to the session's scene. The component is returned so that a test can go on changing it
 * between frames.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>Small builders for scenes the window tests draw: a camera, a light, a coloured shape.</summary>
public static class WindowScene
{
    public static Camera Camera(WindowSession window, Vector3 position, Color background, CameraClearFlags clear = CameraClearFlags.SolidColor, float depth = 0f)
    {
        // The full name is needed because, inside this class, plain Camera in an expression means
        // the method. The tag marks this object as the main camera.
        var eye = new SceneObject("Camera") { Tag = Slowshot.Engine.Rendering.Camera.MainCameraTag };
        eye.Transform.Position = position;
        var camera = eye.AddComponent<Camera>();
        camera.ClearFlags = clear;
        camera.BackgroundColor = background;
        camera.Depth = depth;
        window.Scene.Add(eye);
        return camera;
    }

    public static Light Sun(WindowSession window, Vector3 eulerAngles)
    {
        var sun = new SceneObject("Sun");
        sun.Transform.LocalEulerAngles = eulerAngles;
        var light = sun.AddComponent<Light>();
        light.Ambient = new Color(0.4f, 0.4f, 0.4f);
        window.Scene.Add(sun);
        return light;
    }

    public static MeshRenderer Shape(WindowSession window, PrimitiveKind kind, Vector3 position, Color color, ShaderKind shader = ShaderKind.Lit)
    {
        var shape = new SceneObject(kind.ToString());
        shape.Transform.Position = position;
        var renderer = shape.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Primitive(kind);
        // A new material for each call, so recolouring one shape leaves the others as they are.
        renderer.SharedMaterial = new Material(shader, kind + " material") { Color = color };
        window.Scene.Add(shape);
        return renderer;
    }
}
