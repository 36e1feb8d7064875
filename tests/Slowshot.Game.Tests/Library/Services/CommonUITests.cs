/*
 * Exercises CommonUI's dialogs and its conversions between world, screen and canvas positions,
 * working on the shared Overlay object. The dialog tests open a screen through CommonUI, answer it
 * with the back key or a tap on a button, and read the result from the overlay, the context or the
 * opened addresses. The conversion tests use a 1024x2048 surface whose origin on the canvas is the
 * centre, first in overlay mode and then with a camera canvas. Where a test changes a camera,
 * canvas or window size, it runs a frame before converting.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Tests.Library.Services;

public sealed class CommonUITests : LibraryRootTest
{
    [Fact]
    public void The_dialogs_are_made_and_hidden_before_the_first_frame_and_the_logo_and_blind_are_set_up()
    {
        Assert.False(IsOpen(Overlay.cautionScreen));
        Assert.False(IsOpen(Overlay.internetCautionScreen));
        Assert.False(IsOpen(Overlay.rateAppScreen));
        Assert.False(IsOpen(Overlay.exitScreen));
        Assert.False(Overlay.blind!.ActiveSelf);
        Assert.Same(LogoScreen.Instance, Overlay.logoScreen);

        CommonUI.ShowBlind();
        // ActiveInHierarchy also needs every parent to be active, so this proves the blind can
        // really appear, not just that its own flag is set.
        Assert.True(Overlay.blind.ActiveInHierarchy);
        CommonUI.HideBlind();
        Assert.False(Overlay.blind.ActiveInHierarchy);
    }

    [Fact]
    public void The_back_key_answers_the_no_internet_dialog_before_the_caution_dialog_and_leaves_the_quit_dialog_alone()
    {
        CommonUI.ShowCautionScreen("Head", "Body");
        CommonUI.ShowInternetCautionScreen();

        // True means the key press was used up. Each press closes one dialog, so the caution
        // dialog is still open after the first.
        Assert.True(CommonUI.OnClickBackButton());
        Assert.False(IsOpen(Overlay.internetCautionScreen));
        Assert.True(IsOpen(Overlay.cautionScreen));

        Assert.True(CommonUI.OnClickBackButton());
        Assert.False(IsOpen(Overlay.cautionScreen));

        CommonUI.ShowRateAppScreen(null);
        Assert.True(CommonUI.OnClickBackButton());
        Assert.False(IsOpen(Overlay.rateAppScreen));

        CommonUI.ShowExitScreen();
        // False tells the caller that the press was not handled here, and the quit dialog stays
        // open.
        Assert.False(CommonUI.OnClickBackButton());
        Assert.True(IsOpen(Overlay.exitScreen));
    }

    [Fact]
    public void The_advertising_caution_shows_only_while_the_network_can_be_reached()
    {
        Online = false;
        CommonUI.ShowAdCautionScreen();
        Assert.False(IsOpen(Overlay.cautionScreen));

        Online = true;
        CommonUI.ShowAdCautionScreen();
        Assert.True(IsOpen(Overlay.cautionScreen));
        Assert.Equal("Is there no advertising?", Overlay.cautionScreen!.head!.Value);
        Assert.Equal("Sorry, Ad inventory is missing", Overlay.cautionScreen.body!.Value);
        // Passes when there is no live no button as well as when the button exists but is switched
        // off. The first half must come first, since Host is read only from a live button.
        Assert.False(Overlay.cautionScreen.noButton.IsAlive() && Overlay.cautionScreen.noButton.Host.ActiveSelf);
    }

    [Fact]
    public void The_quit_dialog_names_the_product_and_its_no_button_closes_it()
    {
        CommonUI.ShowExitScreen();
        var exit = Overlay.exitScreen!;
        Assert.Equal("Quit Slowshot?", exit.head!.Value);
        Assert.Equal("Would you like to quit the game?", exit.body!.Value);
        Assert.True(exit.noButton!.Host.ActiveInHierarchy);

        Tap(exit.noButton.Host);

        Assert.False(IsOpen(exit));
        // The no button only closes the dialog; no quit may have been requested along the way.
        Assert.False(Context.QuitRequested);
    }

    [Fact]
    public void The_quit_dialog_ok_leaves_through_the_quit_path()
    {
        CommonUI.ShowExitScreen();
        Tap(Overlay.exitScreen!.okButton!.Host);

        Assert.True(Context.QuitRequested);
        // A request alone is not enough: the context must also agree to let the quit go ahead.
        Assert.True(Context.MayQuit());
    }

    [Fact]
    public void Force_update_ok_opens_the_store_page_and_keeps_the_dialog_up()
    {
        CommonUI.ShowForceUpdateScreen();
        var caution = Overlay.cautionScreen!;
        Assert.Equal("New version available", caution.head!.Value);

        // The dialog survives the first tap, so the second tap reaches the same button and opens
        // the page again. That is why the product page is expected twice.
        Tap(caution.okButton!.Host);
        Tap(caution.okButton.Host);

        Assert.True(IsOpen(caution));
        Assert.Equal("Please, update app to new version", caution.body!.Value);
        Assert.Equal(new[] { PublishManager.Instance!.androidProductPage, PublishManager.Instance.androidProductPage }, Addresses.Opened);
    }

    [Fact]
    public void Without_a_main_camera_a_world_point_maps_to_the_origin_and_the_camera_is_looked_up_again_next_time()
    {
        Assert.Equal(Vector2.Zero, CommonUI.WorldToCanvasPos(new Vector3(1f, 2f, 10f)));

        var eye = Spawn("Main Camera");
        // The tag is what makes this the main camera. The earlier lookup found none, and that miss
        // must not be remembered, or the next conversions would still give zero.
        eye.Tag = Camera.MainCameraTag;
        eye.AddComponent<Camera>();
        Host.RunFrame();

        var straightAhead = CommonUI.WorldToCanvasPos(new Vector3(0f, 0f, 10f));
        var aboveAndRight = CommonUI.WorldToCanvasPos(new Vector3(1f, 2f, 10f));
        // A point on the camera's axis lands at the canvas centre, which is (0, 0).
        Assert.Equal(0f, straightAhead.X, 2);
        Assert.Equal(0f, straightAhead.Y, 2);
        // The point lies 1 to the right and 2 up at the same depth, so both offsets are positive
        // and the vertical one is larger.
        Assert.True(aboveAndRight.X > 0f && aboveAndRight.Y > aboveAndRight.X);
    }

    /// <summary>
    /// The rows are the corner, the centre and an off-centre point. For example (1000, 100) becomes
    /// (488, -924) on the canvas and returns to (1000, 100).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(512f, 1024f)]
    [InlineData(1000f, 100f)]
    public void On_the_overlay_a_screen_point_goes_to_the_canvas_and_back(float x, float y)
    {
        var canvasPos = CommonUI.GetCanvasPosByScreenPos(new Vector2(x, y));
        var back = CommonUI.CanvasToWorldPos(canvasPos);

        // The 1024x2048 surface is the reference layout, so canvas units are pixels from the centre.
        Assert.Equal(x - 512f, canvasPos.X, 2);
        Assert.Equal(y - 1024f, canvasPos.Y, 2);
        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
        // In overlay mode a world position on the canvas is the screen pixel position, so both
        // conversions must give the same result.
        Assert.Equal(back, CommonUI.GetScreenPosByCanvasPos(canvasPos));
    }

    [Fact]
    public void On_a_camera_canvas_a_screen_point_goes_through_the_canvas_plane()
    {
        var eye = Spawn("Eye");
        eye.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = eye.AddComponent<Camera>();
        var canvas = Overlay.Host.GetComponent<Canvas>()!;
        // The canvas render mode and the overlay's useCameraSpace flag are separate settings, and
        // this set-up changes them together so that the conversion matches how the canvas is
        // drawn.
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        canvas.PlaneDistance = 5f;
        Overlay.useCameraSpace = true;
        Host.RunFrame();

        var screen = new Vector2(700f, 1500f);
        var canvasPos = CommonUI.GetCanvasPosByScreenPos(screen);
        var world = CommonUI.CanvasToWorldPos(canvasPos);

        // The eye is at z -10 and the canvas plane 5 units in front of it, so the point must lie
        // at -10 + 5 = -5.
        Assert.Equal(-5f, world.Z, 3);
        // Projecting the world point through the same camera must lead back to the starting pixel,
        // which checks X and Y without relying on CommonUI.
        var seen = camera.WorldToScreenPoint(world);
        Assert.Equal(screen.X, seen.X, 1);
        Assert.Equal(screen.Y, seen.Y, 1);
        // Measured from the centre of the 1024x2048 surface, the pixel (700, 1500) is (188, 476).
        Assert.Equal(700f - 512f, canvasPos.X, 1);
        Assert.Equal(1500f - 1024f, canvasPos.Y, 1);
    }

    [Fact]
    public void On_a_camera_canvas_a_world_point_lands_where_its_screen_point_does()
    {
        var eye = Spawn("Eye");
        eye.Tag = Camera.MainCameraTag;
        eye.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = eye.AddComponent<Camera>();
        var canvas = Overlay.Host.GetComponent<Canvas>()!;
        canvas.RenderMode = CanvasRenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = camera;
        canvas.PlaneDistance = 5f;
        Overlay.useCameraSpace = true;
        Host.RunFrame();

        var world = new Vector3(2f, 3f, 20f);
        var screen = camera.WorldToScreenPoint(world);
        // The expected value takes the route through the screen point, while the call under test
        // goes from the world directly. Both must end at the same canvas position.
        var expected = CommonUI.GetCanvasPosByScreenPos(new Vector2(screen.X, screen.Y));

        var canvasPos = CommonUI.WorldToCanvasPos(world);

        Assert.Equal(expected.X, canvasPos.X, 2);
        Assert.Equal(expected.Y, canvasPos.Y, 2);
        // Compares with the plain pixel offset from the centre too, so an error shared by both
        // routes would still show.
        Assert.Equal(screen.X - 512f, canvasPos.X, 1);
    }

    [Fact]
    public void A_rectangle_on_another_canvas_reads_in_that_canvas_coordinates_and_the_reference_goes_back()
    {
        var other = new SceneObject("Other", rectTransform: true);
        other.AddComponent<Canvas>();
        other.AddComponent<CanvasScaler>();
        TestScene.Add(other);
        var item = ScreenWidgets.Box(other, "Item", new Vector2(-200f, 300f), new Vector2(50f, 50f));
        Host.RunFrame();

        Assert.Equal(new Vector2(-200f, 300f), CommonUI.GetStandardCanvasPos((RectTransform)item.Transform));
        // The conversion uses a shared reference transform. It must be back under the overlay
        // afterwards, or later conversions would be measured against the other canvas.
        Assert.Same(Overlay.Host.Transform, Overlay.canvasPosReference!.Parent);
    }

    [Fact]
    public void Sizes_and_conversions_follow_the_overlay_and_answer_zero_for_an_empty_window()
    {
        Assert.Equal(new Vector2(1024f, 2048f), CommonUI.RectSize);
        Assert.Equal(2048f, CommonUI.CanvasHeight);
        // The window has the reference size, so the scale is 1 and a length of 100 stays 100 in
        // either direction.
        Assert.Equal(100f, DeviceManager.ConvertCanvasToScreenX(100f));
        Assert.Equal(100f, DeviceManager.ConvertCanvasToScreenY(100f));
        Assert.Equal(100f, DeviceManager.ScaleCanvasLengthReferenceToDevice(100f));
        Assert.Equal(100f, DeviceManager.ConvertScreenToCanvas(100f));

        // A window of 0x0 would make the scale zero. The conversions must then answer 0 instead of
        // dividing by it and returning infinity or NaN.
        Host.BackbufferSize = new Engine.Hosting.PixelSize(0, 0);
        Host.RunFrame();

        Assert.Equal(0f, CommonUI.CanvasHeight);
        Assert.Equal(0f, DeviceManager.ConvertCanvasToScreenX(100f));
        Assert.Equal(0f, DeviceManager.ConvertScreenToCanvas(100f));
    }
}
