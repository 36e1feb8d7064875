namespace Slowshot.Engine.Animation;

/// <summary>A move between states: from a state (or from any, -1) to one, on a parameter (or at the clip's end, -1).</summary>
internal readonly record struct AnimatorTransition(int From, int To, int Parameter, bool Value);
