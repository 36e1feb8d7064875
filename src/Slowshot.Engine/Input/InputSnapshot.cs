using System;
using System.Collections.Generic;
using System.Numerics;

namespace Slowshot.Engine.Input;

/// <summary>
/// The input of one frame. The host writes the raw state before the frame; pressed and released
/// this frame are derived from the previous frame's state, so they hold for exactly one frame.
/// </summary>
public sealed class InputSnapshot
{
    public const int MouseButtonCount = 3;

    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] buttonHeld = new bool[MouseButtonCount];
    private readonly bool[] buttonWasHeld = new bool[MouseButtonCount];
    private readonly bool[] keyHeld = new bool[KeyCount];
    private readonly bool[] keyWasHeld = new bool[KeyCount];
    private readonly List<Touch> touches = new(10);

    /// <summary>Pointer position in pixels, origin at the bottom left, y up.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>False when the pointer has left the window or no pointing device is present.</summary>
    public bool PointerPresent { get; private set; }

    /// <summary>Wheel movement this frame, in notches; positive is away from the user.</summary>
    public float ScrollDelta { get; private set; }

    public int TouchCount => touches.Count;

    public Touch GetTouch(int index) => touches[index];

    public bool GetMouseButton(int button) => IsButton(button) && buttonHeld[button];

    public bool GetMouseButtonDown(int button) => IsButton(button) && buttonHeld[button] && !buttonWasHeld[button];

    public bool GetMouseButtonUp(int button) => IsButton(button) && !buttonHeld[button] && buttonWasHeld[button];

    public bool GetKey(Key key) => keyHeld[(int)key];

    public bool GetKeyDown(Key key) => keyHeld[(int)key] && !keyWasHeld[(int)key];

    public bool GetKeyUp(Key key) => !keyHeld[(int)key] && keyWasHeld[(int)key];

    /// <summary>Starts a new frame: what was held becomes the previous state, and the raw state carries over until changed.</summary>
    public void BeginFrame()
    {
        Array.Copy(buttonHeld, buttonWasHeld, MouseButtonCount);
        Array.Copy(keyHeld, keyWasHeld, KeyCount);
        touches.Clear();
        ScrollDelta = 0f;
    }

    public void SetScroll(float notches) => ScrollDelta = notches;

    public void SetPointer(Vector2 position, bool present = true)
    {
        PointerPosition = position;
        PointerPresent = present;
    }

    public void SetMouseButton(int button, bool held)
    {
        if (IsButton(button))
        {
            buttonHeld[button] = held;
        }
    }

    public void SetKey(Key key, bool held) => keyHeld[(int)key] = held;

    public void AddTouch(Touch touch) => touches.Add(touch);

    private static bool IsButton(int button) => button is >= 0 and < MouseButtonCount;
}
