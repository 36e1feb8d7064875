using System;
using System.Collections;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Library.Kit;

/// <summary>
/// Offers a character for a visit to one of the studio's social pages. A visit takes the character and closes
/// the screen two seconds of game time later, on the application root, so the close survives the screen's hiding.
/// </summary>
public class SocialScreen : BaseScreen
{
    private const float CloseDelay = 2f;

    public int characterId;
    public Image? characterImage;
    public Button? instagramButton;
    public Button? facebookButton;
    public Button? twitterButton;
    public Button? notNowButton;

    /// <summary>Run with the character's id when the user takes it.</summary>
    public Action<int>? TakeAction;

    /// <summary>Run when the screen closes, with whether the character was taken.</summary>
    public Action<bool>? CloseAction;

    private bool takeCharacter;

    public static SocialScreen? Instance { get => SessionSlot<SocialScreen>.Value; private set => SessionSlot<SocialScreen>.Value = value; }

    public static int CharacterId => Instance.IsAlive() ? Instance.characterId : 0;

    public override void Init()
    {
    }

    /// <summary>Opens the screen without <see cref="BaseScreen.ShowAction"/>, with the character's preview.</summary>
    public override void Show()
    {
        Host.SetActive(true);
        if (characterImage.IsAlive())
        {
            characterImage.Sprite = SpriteAtlasManager.GetSharkPreview(characterId);
        }
        takeCharacter = false;
    }

    public void OnClickInstagramButton()
    {
        PublishManager.OpenInstagramPage();
        TakeCharacter();
    }

    public void OnClickFacebookButton()
    {
        PublishManager.OpenFacebookPage();
        TakeCharacter();
    }

    public void OnClickTwitterButton()
    {
        PublishManager.OpenTwitterPage();
        TakeCharacter();
    }

    /// <summary>Every press takes: two presses within the delay run <see cref="TakeAction"/> twice and close twice.</summary>
    public void TakeCharacter()
    {
        TakeAction?.Invoke(characterId);
        GameManager.StartStaticRoutine(TakeCharacterRoutine());
    }

    /// <summary>Closes without <see cref="BaseScreen.HideAction"/>.</summary>
    public void Close()
    {
        CloseAction?.Invoke(takeCharacter);
        Host.SetActive(false);
    }

    /// <summary>Closes unless a take is under way, which closes the screen itself.</summary>
    public override void OnClickBackButton()
    {
        if (!takeCharacter)
        {
            Close();
        }
    }

    protected override void OnCreate()
    {
        if (!SingleInstance.Claim(this))
        {
            return;
        }
        instagramButton.Wire(OnClickInstagramButton);
        facebookButton.Wire(OnClickFacebookButton);
        twitterButton.Wire(OnClickTwitterButton);
        notNowButton.Wire(OnClickBackButton);
    }

    protected override void OnDestroy() => SingleInstance.Release(this);

    private IEnumerator TakeCharacterRoutine()
    {
        AccessManager.Social = true;
        takeCharacter = true;
        yield return TimeExtensions.ScaledWait(CloseDelay);
        Close();
    }
}
