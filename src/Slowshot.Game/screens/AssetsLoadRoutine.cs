using System;
using System.Collections;
using System.IO;
using System.Threading.Tasks;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Timing;

namespace Slowshot.Game.Screens;

/// <summary>
/// Reads the packaged "Assets.xml" without holding up the frame: the read runs in the background, the
/// routine waits on it, then the catalogue takes the text. A failed read is logged and leaves the
/// catalogue as it was.
/// </summary>
public sealed class AssetsLoadRoutine : IEnumerator
{
    public const string FileName = "Assets.xml";

    private readonly CAssets catalogue;
    private readonly string path;
    private Task<string>? read;
    private TaskWait? wait;
    private int step;

    public AssetsLoadRoutine(CAssets catalogue, string path)
    {
        this.catalogue = catalogue;
        this.path = path;
    }

    public object? Current => step == 1 ? wait : null;

    public bool MoveNext()
    {
        switch (step)
        {
            case 0:
                read = File.ReadAllTextAsync(path);
                wait = new TaskWait(read);
                step = 1;
                return true;
            case 1:
                step = 2;
                Finish();
                return false;
            default:
                return false;
        }
    }

    /// <summary>The routine runs once.</summary>
    public void Reset() => throw new NotSupportedException("The catalogue's loading routine cannot be reset.");

    private void Finish()
    {
        if (read is { IsCompletedSuccessfully: true })
        {
            catalogue.LoadCatalog(read.Result);
            return;
        }
        var problem = read?.Exception?.GetBaseException();
        EngineContext.Current.Log.Error("The catalogue " + path + " could not be read: " + (problem is null ? "no result" : problem.GetType().Name + ": " + problem.Message));
    }
}
