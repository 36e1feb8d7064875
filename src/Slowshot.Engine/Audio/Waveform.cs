namespace Slowshot.Engine.Audio;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,

    /// <summary>White noise; the layer's frequency does not apply.</summary>
    Noise,
}
