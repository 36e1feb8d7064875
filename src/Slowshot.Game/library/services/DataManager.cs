using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Library.Services;

/// <summary>
/// The studio library's data service: packaged texts, small parsers, colour helpers and, through the live
/// instance, the routines that fetch and cache web content.
/// </summary>
public partial class DataManager : Component
{
    /// <summary>Where packaged texts are registered: "Data/" and the file's name without its extension.</summary>
    public const string LocalTextFolder = "Data/";

    public static DataManager? Instance { get => SessionSlot<DataManager>.Value; private set => SessionSlot<DataManager>.Value = value; }

    /// <summary>Slots for name lists; this service neither fills nor reads them.</summary>
    public static List<string> EnglishNamesMake => SessionState<DataManagerLists>.Value.make;

    public static List<string> EnglishNamesGenerated => SessionState<DataManagerLists>.Value.generated;

    /// <summary>The packaged text "Data/" + <paramref name="fileName"/>; empty, with an error line, when it is missing or empty.</summary>
    public static string GetStringFromLocalText(string fileName)
    {
        var context = EngineContext.Current;
        var text = context.Templates.LoadText(LocalTextFolder + fileName);
        if (text is null)
        {
            context.Log.Error(fileName + " : 파일 없음.");
            return string.Empty;
        }
        if (text.Length == 0)
        {
            context.Log.Error(fileName + " : 내용 없음.");
            return string.Empty;
        }
        return text;
    }

    protected override void OnCreate() => SingleInstance.Claim(this);

    protected override void OnDestroy() => SingleInstance.Release(this);

    private sealed class DataManagerLists
    {
        public readonly List<string> make = new();
        public readonly List<string> generated = new();
    }
}
