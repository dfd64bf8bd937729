namespace Brimlet;

/// <summary>The language picker. It offers every locale whose characters the fonts have, under its own name.</summary>
public sealed partial class UILanguage : UIBasePanel
{
    private static readonly Dictionary<string, string> _keyLocale = new()
    {
        ["vi"] = "Tiếng Việt",
        ["en"] = "English",
        ["fr"] = "Français",
        ["it"] = "Italiano",
        ["pl"] = "Polskie",
        ["ru"] = "Русский",
        ["zh"] = "简体中文",
        ["es"] = "español",
        ["pt"] = "Português",
        ["de"] = "deutsch",
        ["ja"] = "日本語",
        ["hi"] = "हिन्दी",
        ["th"] = "ไทย",
        ["id"] = "Indonesia",
        ["ar"] = "عربي",
    };

    private readonly List<(Locale Locale, UIMyButton Button)> _listCreatedLanguageBtns = [];

    public static string NativeName(Locale locale) => _keyLocale.GetValueOrDefault(locale.Code, locale.Name);

    public override void ShowPanel(Action? onComplete = null)
    {
        // It takes no input until it has arrived, or a double click on its button would pick a language.
        base.ShowPanel((() => _canvasGroup.Interactable = true) + onComplete);
        _canvasGroup.Interactable = false;
        foreach (var (locale, button) in _listCreatedLanguageBtns)
        {
            button.Node.Get<ButtonSkin>().Color = locale == Locales.Selected ? Theme.Go : Theme.Sea;
        }
    }

    public void ChangeLanguage(Locale supportLanguage)
    {
        ApplicationManager.LogEventLanguageSwitch(supportLanguage.Name);
        Localization.ChangeLocale(supportLanguage);
        Close();
    }

    /// <summary>A release on the background closes the picker.</summary>
    public void OnPointerUp(Pointer pointer) => Close();

    protected override void OnCreate()
    {
        _listCreatedLanguageBtns.AddRange(Locales.Available.Where(Localization.CanDraw).Select(locale => (locale, LanguageButton(locale))));
        Fill(_listCreatedLanguageBtns.Select(entry => entry.Button.Node));
    }

    private void Close() => Hide();
}
