namespace Brimlet;

/// <summary>The language picker. It offers every locale that this machine has a font for, under its own name.</summary>
public sealed partial class UILanguage : Component
{
    private const float PopTime = 0.25f;
    private const float PoppedOutScale = 0.8f;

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

    public void ChangeLanguage(Locale supportLanguage)
    {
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

    protected override void OnEnable()
    {
        foreach (var (locale, button) in _listCreatedLanguageBtns)
        {
            button.Node.Get<ButtonSkin>().Color = locale == Locales.Selected ? Theme.Go : Theme.Sea;
        }

        // Real time: the game is frozen behind the settings.
        Tween.Scale(_dialog.Scaled(PoppedOutScale), 1f, PopTime).Ease(Ease.OutBack).InRealTime();
    }

    private void Close() => Active = false;
}
