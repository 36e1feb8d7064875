namespace Slowshot.Game.Core;

/// <summary>Per-session state of type <typeparamref name="T"/>, made on first use: registries and plain values.</summary>
internal static class SessionState<T> where T : class, new()
{
    private static readonly int Slot = GameSession.NewSlot();

    public static T Value
    {
        get
        {
            var session = GameSession.Current;
            if (session.Read(Slot) is T found)
            {
                return found;
            }
            var made = new T();
            session.Write(Slot, made);
            return made;
        }
    }
}
