namespace Slowshot.Game.Core;

/// <summary>One nullable single instance of <typeparamref name="T"/> per session: a manager's or a view's "instance".</summary>
internal static class SessionSlot<T> where T : class
{
    private static readonly int Slot = GameSession.NewSlot();

    public static T? Value
    {
        get => (T?)GameSession.Current.Read(Slot);
        set => GameSession.Current.Write(Slot, value);
    }
}
