using System.Collections.Generic;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Input;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Library.Kit;

/// <summary>A small settings panel: the looping-sound switch and the studio's social pages. A tap on the backdrop closes it.</summary>
public class SettingsScreen : BaseScreen
{
    /// <summary>The full-screen backdrop behind the panel is named so.</summary>
    private const string BackdropName = "Blind";

    public Button? BackButton;
    public Button? SoundButton;
    public Image? SoundImage;
    public Sprite? SoundOn;
    public Sprite? SoundOff;
    public Button? FacebookButton;
    public Button? InstagramButton;
    public Button? TwitterButton;

    private readonly List<RaycastResult> touchResults = new();
    private PointerEventData? pointer;

    public override void Init()
    {
    }

    /// <summary>Opens without <see cref="BaseScreen.ShowAction"/>; the sound icon keeps what the last press set.</summary>
    public override void Show() => Host.SetActive(true);

    /// <summary>Closes without <see cref="BaseScreen.HideAction"/>.</summary>
    public override void OnClickBackButton() => Host.SetActive(false);

    public void OnClickSoundButton()
    {
        if (SoundManager.MuteLoop)
        {
            SetIcon(SoundOn);
            SoundManager.MuteLoop = false;
            SoundManager.PlayButtonSound();
        }
        else
        {
            SetIcon(SoundOff);
            SoundManager.MuteLoop = true;
        }
    }

    public void OnClickFacebookButton() => PublishManager.OpenFacebookPage();

    public void OnClickInstagramButton() => PublishManager.OpenInstagramPage();

    public void OnClickTwitterButton() => PublishManager.OpenTwitterPage();

    protected override void OnCreate()
    {
        BackButton.Wire(OnClickBackButton);
        SoundButton.Wire(OnClickSoundButton);
        FacebookButton.Wire(OnClickFacebookButton);
        InstagramButton.Wire(OnClickInstagramButton);
        TwitterButton.Wire(OnClickTwitterButton);
    }

    protected override void OnStart() => pointer = new PointerEventData(EventSystem.Current);

    /// <summary>A press whose topmost element is the backdrop closes the screen; one on the panel above it does not.</summary>
    protected override void OnUpdate()
    {
        var input = EngineContext.Current.Input;
        if (pointer is null || !PrimaryPressed(input, out var position))
        {
            return;
        }
        pointer.Position = position;
        EventSystem.Current.RaycastAll(pointer, touchResults);
        if (touchResults.Count > 0 && touchResults[0].HitObject.Name == BackdropName)
        {
            OnClickBackButton();
        }
    }

    private static bool PrimaryPressed(InputSnapshot input, out System.Numerics.Vector2 position)
    {
        if (input.GetMouseButtonDown(0))
        {
            position = input.PointerPosition;
            return true;
        }
        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.FingerId == 0 && touch.Phase == TouchPhase.Began)
            {
                position = touch.Position;
                return true;
            }
        }
        position = default;
        return false;
    }

    private void SetIcon(Sprite? icon)
    {
        if (SoundImage.IsAlive())
        {
            SoundImage.Sprite = icon;
        }
    }
}
