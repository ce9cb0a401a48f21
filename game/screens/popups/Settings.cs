/*
 * Lets the player change language, sound and music, and leave or delete the character. Open fits
 * the popup to where it was called from, choosing between MainMenu and Delete, while Configure
 * brings the language and the two switches in line with the stored values. A tap changes the
 * stored value first and then redraws from it, so the look follows the setting and has no state of
 * its own.
 */
using Trelon.Core;
using Trelon.Services;
using Trelon.UIs;

namespace Trelon.Marvolt.UI;

public sealed class Settings : Popup<Settings>
{
    /// <summary>
    /// Off and On are both the stored values and the indexes of a switch's two child nodes.
    /// </summary>
    private const int Off = 0;
    private const int On = 1;

    public required Label Language { get; init; }
    public required Button LanguageBack { get; init; }
    public required Button LanguageNext { get; init; }
    public required Button Close { get; init; }

    /// <summary>Its first child is the look for off, its second the look for on.</summary>
    public required Button Sound { get; init; }

    /// <inheritdoc cref="Sound"/>
    public required Button Music { get; init; }

    /// <summary>Offered during play only.</summary>
    public required Button MainMenu { get; init; }

    /// <summary>Offered at the title screen only. Its node carries the image that shows the two sprites.</summary>
    public required Button Delete { get; init; }

    public required Button Support { get; init; }
    public required Sprite SpriteEnabled { get; init; }
    public required Sprite SpriteDisabled { get; init; }

    public static Task Open(bool inGame)
    {
        var popup = Instance;
        popup.MainMenu.Switch(inGame);
        popup.Delete.Switch(!inGame);
        popup.Delete.Interactable = Player.Has;
        popup.Delete.Node.Get<Image>()!.Sprite = Player.Has ? popup.SpriteEnabled : popup.SpriteDisabled;
        return popup.Show();
    }

    public override void Initialize(Configuration configuration)
    {
        LanguageBack.OnTap(ChangeLanguage);
        LanguageNext.OnTap(ChangeLanguage);
        // Core is spelled out because the popup's own Sound and Music buttons hide those names.
        Sound.OnTap(() => Toggle(Sound, Core.Sound.Enabled));
        Music.OnTap(() => Toggle(Music, Core.Music.Enabled));
        Close.OnTap(() => Hide());
        Support.OnTap(() => Device.OpenPage(Platform.Current.Account.SupportPage));
        MainMenu.OnTap(LeavePlay);
        Delete.OnTap(DeleteCharacter);
    }

    public override void Configure()
    {
        ShowLanguage();
        ShowSetting(Sound, Core.Sound.Enabled);
        ShowSetting(Music, Core.Music.Enabled);
    }

    public void ChangeLanguage()
    {
        // With two languages, back and next come to the same thing. A selection other than Spanish
        // turns into Spanish.
        Trelon.Language.Selected = Trelon.Language.Selected == Languages.Spanish ? Languages.English : Languages.Spanish;
        ShowLanguage();
    }

    private static void Toggle(Button button, Store<int> setting)
    {
        // Whatever isn't On counts as off, so a tap on such a value turns the setting on.
        setting.Set(setting.Value == On ? Off : On, true);
        ShowSetting(button, setting);
    }

    private static void ShowSetting(Button button, Store<int> setting)
    {
        button.Node.Children[Off].Enabled = setting.Value != On;
        button.Node.Children[On].Enabled = setting.Value == On;
    }

    private static async void LeavePlay()
    {
        Player.End();
        await Loader.Reopen();
    }

    private void ShowLanguage() =>
        Common.Localize(Language, Trelon.Language.Selected == Languages.English ? Translations.English : Translations.Spanish);

    private async void DeleteCharacter()
    {
        var confirmed = await Notification.Question(Translations.DeleteCharacter, Translations.DeleteCharacterDescription);
        // The character is checked again because it may have gone while the question was open.
        if (!confirmed || !Player.Has) return;
        Player.Delete();
        Hide().Detach();
    }
}
