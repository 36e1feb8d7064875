using System;
using System.Collections.Generic;
using System.IO;
using Slowshot.Engine.Input;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Platform;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Engine.Storage;
using Slowshot.Engine.Timing;

namespace Slowshot.Engine.Hosting;

/// <summary>
/// One running engine: clock, input, scenes, templates, routines, preferences and log. Game code
/// reaches it through <see cref="Current"/>, which is per thread so that tests can run side by side.
/// </summary>
public sealed class EngineContext
{
    [ThreadStatic]
    private static EngineContext? current;

    private readonly List<EngineSystem> systems = new(8);
    private readonly Dictionary<Type, object> attached = new(4);
    private EngineSystem[] orderedSystems = [];
    private readonly TimeSpan webTimeout;
    private WebRequests? web;

    public EngineContext(IHost host, EngineSettings settings)
    {
        Host = host;
        Log = settings.Log;
        WallClock = settings.WallClock;
        Network = settings.Network;
        Display = settings.Display;
        Region = settings.Region;
        Addresses = settings.Addresses;
#pragma warning disable RS0030 // The one seeded source that every draw goes through.
        Random = new Random(settings.RandomSeed);
#pragma warning restore RS0030
        Lifecycle = new LifecycleRunner(this);
        Scenes = new SceneManager(this);
        Templates = new TemplateRegistry(this);
        Routines = new RoutineRunner(this);
        Preferences = new PreferencesStore(settings.PreferencesPath, Log);
        Cache = new CacheFolder(settings.CacheFolder ?? Path.Combine(Path.GetDirectoryName(Path.GetFullPath(settings.PreferencesPath))!, "cache"));
        ImageDecoder = settings.ImageDecoder;
        webTimeout = settings.WebTimeout;
    }

    public static EngineContext Current => current ?? throw new InvalidOperationException("No engine is running on this thread.");

    public static bool HasCurrent => current is not null;

    public IHost Host { get; }

    public EngineLog Log { get; }

    public IWallClock WallClock { get; }

    /// <summary>Opens web and mail addresses in the system's handler.</summary>
    public AddressOpener Addresses { get; }

    /// <summary>The one random source of the game, seeded so that runs repeat.</summary>
    public Random Random { get; }

    public Clock Clock { get; } = new();

    public InputSnapshot Input { get; } = new();

    public SceneManager Scenes { get; }

    public TemplateRegistry Templates { get; }

    public RoutineRunner Routines { get; }

    public PreferencesStore Preferences { get; }

    public bool QuitRequested { get; private set; }

    /// <summary>The per-user folder that downloads are kept in.</summary>
    public CacheFolder Cache { get; }

    public IImageDecoder ImageDecoder { get; }

    /// <summary>The web request service, made on first use so that an engine that never asks opens no connection.</summary>
    public WebRequests Web => web ??= new WebRequests(webTimeout);

    public NetworkReachability Network { get; }

    /// <summary>The country the device is set to; tests set it to stand for a device, and the desktop program reads the system's.</summary>
    public DeviceRegion Region { get; set; }

    /// <summary>The main display; tests set it to stand for a device.</summary>
    public DisplayFacts Display { get; set; }

    /// <summary>Ids of the other applications installed beside this one. A desktop has no package system, so it stays empty there; tests fill it.</summary>
    public HashSet<string> InstalledPackages { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Whether frames go on while the application is in the background (its window without the focus, or
    /// minimised). On unless the game switches it off, so that an engine without the game never stops by itself.
    /// </summary>
    public bool RunInBackground { get; set; } = true;

    /// <summary>Asked before a close or quit request ends the program; null allows every quit. A refused request is asked again the next frame.</summary>
    public Func<bool>? QuitPermission { get; set; }

    internal LifecycleRunner Lifecycle { get; }

    /// <summary>
    /// The systems in their declared order. A system added during a phase joins from the next phase on,
    /// because each phase walks the array it started with.
    /// </summary>
    internal EngineSystem[] Systems => orderedSystems;

    public void MakeCurrent() => current = this;

    /// <summary>Clears <see cref="Current"/> when it is this engine.</summary>
    public void Release()
    {
        if (current == this)
        {
            current = null;
        }
    }

    /// <summary>
    /// State that a layer above the engine keeps per engine rather than per process, made on first use: a
    /// new engine starts with none, so nothing leaks from one run (or test) into the next.
    /// </summary>
    public T Attached<T>() where T : class, new()
    {
        if (!attached.TryGetValue(typeof(T), out var found))
        {
            found = new T();
            attached.Add(typeof(T), found);
        }
        return (T)found;
    }

    public void AddSystem(EngineSystem system)
    {
        var index = systems.Count;
        while (index > 0 && systems[index - 1].Order > system.Order)
        {
            index--;
        }
        systems.Insert(index, system);
        orderedSystems = systems.ToArray();
    }

    public T? GetSystem<T>() where T : EngineSystem
    {
        foreach (var system in systems)
        {
            if (system is T match)
            {
                return match;
            }
        }
        return null;
    }

    /// <summary>Frees what the engine holds outside managed memory (the physics world, the web client); the host calls it last.</summary>
    public void DisposeSystems()
    {
        web?.Dispose();
        web = null;
        foreach (var system in systems)
        {
            if (system is IDisposable disposable)
            {
                disposable.Dispose();
            }
        }
    }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Whether a close or quit request may end the program now.</summary>
    public bool MayQuit() => QuitPermission is null || QuitPermission();
}
