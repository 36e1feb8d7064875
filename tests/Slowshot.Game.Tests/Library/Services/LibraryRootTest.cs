using System.Numerics;
using Slowshot.Engine.Audio;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Platform;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library.Services;

/// <summary>The library's root with its overlay, the device and publisher managers, as the start-up scene holds them, one frame in.</summary>
public abstract class LibraryRootTest : GameTest
{
    protected LibraryRootTest()
    {
        Root = LibraryRoot.Build();
        TestScene.Add(Root);
        TestScene.Add(Holding<DeviceManager>());
        TestScene.Add(Holding<PublishManager>());
        Host.RunFrame();
        // The start-up logo covers the overlay and takes every press while it is up.
        LogoScreen.Instance!.Host.SetActive(false);
    }

    protected SceneObject Root { get; }

    protected static CommonUI Overlay => CommonUI.Instance!;

    protected RecordingAddressOpener Addresses => (RecordingAddressOpener)Context.Addresses;

    protected bool Online
    {
        set => Context.Network.Override = value;
    }

    protected static bool IsOpen(Component? screen) => screen.IsAlive() && screen.Host.ActiveInHierarchy;

    /// <summary>Presses and releases the left button over the middle of an active UI object.</summary>
    protected void Tap(SceneObject target)
    {
        Assert.True(target.ActiveInHierarchy, target.Name + " is not shown");
        var corners = new Vector3[4];
        ((RectTransform)target.Transform).GetWorldCorners(corners);
        Host.Tap(CanvasSpace.WorldToScreen(target.GetComponentInParent<Canvas>()!, (corners[0] + corners[2]) * 0.5f));
    }

    /// <summary>The active object of that name under <paramref name="under"/>.</summary>
    protected static SceneObject Named(Component under, string name) => Named(under.Host, name) ?? throw new Xunit.Sdk.XunitException(name + " is not under " + under.Host.Name);

    protected void PressEscape() => Host.PressKey(Slowshot.Engine.Input.Key.Escape);

    protected static SceneObject Holding<T>() where T : Component, new()
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.AddComponent<T>();
        return holder;
    }

    public static AudioSource ChannelOf(SceneObject parent, string name)
    {
        var channel = new SceneObject(name);
        channel.Transform.SetParent(parent.Transform, false);
        return channel.AddComponent<AudioSource>();
    }

    private static SceneObject? Named(SceneObject node, string name)
    {
        if (node.Name == name)
        {
            return node;
        }
        for (var i = 0; i < node.Transform.ChildCount; i++)
        {
            var found = Named(node.Transform.GetChild(i).Host, name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }
}
