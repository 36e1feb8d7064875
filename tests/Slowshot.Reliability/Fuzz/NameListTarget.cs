using System.Text;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Library.Services;

namespace Slowshot.Reliability.Fuzz;

/// <summary>
/// The name lists under Data/: a damaged list stands in for all four, the name kit reads them at its
/// creation in a fresh engine (the kit reads its lists once a session), and names and countries are drawn
/// from them as the game would. The lists have no wrong form, so every input must load; a thrown or
/// logged exception, an empty name or one too long is a crash.
/// </summary>
public static class NameListTarget
{
    public const string ShownAs = "Data/Fuzz";

    private const int Draws = 40;
    private const int MaxNameLength = 11;

    public static FuzzTarget Create() => new("name-lists", LoaderTargets.Samples(PlatformUtil.StreamingAssetsPath(PackagedTexts.FolderName), "*.txt"), bytes =>
        {
            using var host = new HeadlessHost();
            var scene = host.Context.Scenes.CreateScene("Names");
            // Read the way the packaged texts are: as UTF-8, bad bytes made U+FFFD.
            host.Context.Templates.RegisterText(ShownAs, Encoding.UTF8.GetString(bytes));
            var holder = new SceneObject("Names");
            var kit = holder.AddComponent<IoGameManager>();
            kit.EnglishNamesMakeFile = ShownAs;
            kit.EnglishNamesGeneratedFile = ShownAs;
            kit.CountryNamesFile = ShownAs;
            kit.CountryNamesHighFile = ShownAs;
            scene.Add(holder);
            try
            {
                host.RunFrame();
                for (var i = 0; i < Draws; i++)
                {
                    var name = IoGameManager.GetRandomName();
                    if (name.Length is 0 or > MaxNameLength)
                    {
                        throw new FuzzFaultException("drew the name \"" + name + "\"");
                    }
                    if (IoGameManager.GetRandomCountryName() is null)
                    {
                        throw new FuzzFaultException("drew no country");
                    }
                }
            }
            finally
            {
                Util.SafeDestroy(holder);
                host.RunFrame();
            }
            foreach (var (level, line) in host.LogLines.Lines)
            {
                if (level == LogLevel.Error)
                {
                    throw new FuzzFaultException("the name kit logged: " + line);
                }
            }
            return FuzzOutcome.Loaded;
        }, ShownAs);
}
