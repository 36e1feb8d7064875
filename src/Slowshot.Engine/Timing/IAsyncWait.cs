namespace Slowshot.Engine.Timing;

/// <summary>Something a routine can yield to wait until it is done.</summary>
public interface IAsyncWait
{
    bool IsDone { get; }
}
