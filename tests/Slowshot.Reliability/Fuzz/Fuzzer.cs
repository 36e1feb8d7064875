using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Threading;

namespace Slowshot.Reliability.Fuzz;

/// <summary>
/// Feeds a loader seeded mutations of its samples, one after another on a thread of its own, and
/// counts as a crash every exception that leaves the loader, every refusal that does not name its
/// file, and an input that takes longer than <see cref="HangLimit"/> (after which the run stops).
/// </summary>
public static class Fuzzer
{
    public static readonly TimeSpan HangLimit = TimeSpan.FromSeconds(10);

    public static FuzzReport Run(FuzzTarget target, int inputs, int seed)
    {
        var crashes = new List<FuzzCrash>();
        var loaded = 0;
        var done = 0;
        var current = -1;
        var started = Stopwatch.StartNew();
        byte[] input = [];
        Exception? broken = null;
        var worker = new Thread(
            () =>
        {
            try
            {
                target.Prepare?.Invoke();
                var mutator = new Mutator(seed);
                for (var i = 0; i < inputs; i++)
                {
                    var sample = target.Samples[mutator.Next(target.Samples.Count)];
                    var data = mutator.Mutate(sample);
                    lock (crashes)
                    {
                        input = data;
                        started.Restart();
                        current = i;
                    }
                    var problem = Try(target, data, ref loaded);
                    lock (crashes)
                    {
                        if (problem is not null)
                        {
                            crashes.Add(new FuzzCrash(i, problem, data));
                        }
                        done = i + 1;
                        current = -1;
                    }
                }
                target.Finish?.Invoke();
            }
            catch (Exception e)
            {
                broken = e;
            }
        },
            // Deeply nested inputs recurse in some readers; the game's own thread has an 8 MB stack too.
            8 * 1024 * 1024)
        {
            IsBackground = true,
            Name = "fuzz " + target.Name,
        };
        worker.Start();
        while (!worker.Join(100))
        {
            lock (crashes)
            {
                if (current >= 0 && started.Elapsed > HangLimit)
                {
                    crashes.Add(new FuzzCrash(current, "hung for more than " + HangLimit.TotalSeconds + " s", input));
                    return new FuzzReport(target.Name, current + 1, loaded, crashes);
                }
            }
        }
        if (broken is not null)
        {
            throw new InvalidOperationException("The fuzzer of " + target.Name + " itself failed.", broken);
        }
        return new FuzzReport(target.Name, done, loaded, crashes);
    }

    /// <summary>Null when the loader behaved: a result, or one refusal that names the file.</summary>
    public static string? Try(FuzzTarget target, byte[] data, ref int loaded)
    {
        FuzzOutcome outcome;
        try
        {
            outcome = target.Load(data);
        }
        catch (FuzzFaultException e)
        {
            return e.Message;
        }
        catch (Exception e)
        {
            return "unhandled " + e.GetType().Name + ": " + e.Message + "\n" + e.StackTrace;
        }
        if (outcome.Error is null)
        {
            loaded++;
            return null;
        }
        if (string.IsNullOrWhiteSpace(outcome.Error) || !outcome.Error.Contains(target.NamedInErrors, StringComparison.Ordinal))
        {
            return "a refusal that does not name " + target.NamedInErrors + ": " + outcome.Error;
        }
        return null;
    }
}
